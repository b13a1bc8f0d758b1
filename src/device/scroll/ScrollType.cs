namespace ZeltoCore.Scroll;

public enum ScrollType
{
    Horizontal,
    Vertical,
    Rounded,
}
