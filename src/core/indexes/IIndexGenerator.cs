namespace ZeltoSoft.Core.Utils.IndexGenerators;

/// <summary>Hands out indexes from 0 up to but not including a maximum.</summary>
public interface IIndexGenerator
{
    int Get();

    void Reset();
}
