namespace ZeltoCore.Utils;

public abstract class ABaseSignal : ISignal
{
    public string Hash => field ??= GetType().ToString();
}
