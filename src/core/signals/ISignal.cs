namespace ZeltoCore.Utils;

public interface ISignal
{
    /// <summary>The name by which code that does not know the signal's class can find it.</summary>
    string Hash { get; }
}
