namespace ZeltoSoft.Core.Utils.Extensions;

public enum RotateMode
{
    /// <summary>By the shortest way.</summary>
    Fast,

    /// <summary>Through the whole difference, however many turns that is.</summary>
    WholeWay,
}
