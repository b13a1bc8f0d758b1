namespace ZeltoSoft.RadarIzev;

/// <summary>Whether a tool is really moving, told only when that changes: its loop sound follows it.</summary>
public sealed class DragStateDeterminator
{
    public event Action<bool>? DragStateChanged;

    public bool InMove { get; private set; }

    public void Update(bool inDrag)
    {
        if (inDrag == InMove)
            return;

        InMove = inDrag;
        DragStateChanged?.Invoke(inDrag);
    }
}
