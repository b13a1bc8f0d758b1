namespace ZeltoCore.Utils.Scroll;

public interface IPauseScrollBehaviour
{
    /// <summary>Either way the content stops where it is; the end of a pause then lets it settle.</summary>
    void OnPauseScroll(bool isPause);
}
