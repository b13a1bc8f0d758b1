using System.Collections;

namespace ZeltoCore.Utils.Codecs;

/// <summary>The sub-codes that follow a tag, and the codes of element types.</summary>
internal static class BinMsgCode
{
    // After BinMsgTag.BoxOrRotation.
    public const int Box = 0;
    public const int Rotation = 1;

    // After an array's count, in place of an element type.
    public const int GridBase = 31;
    public const int TypedQueue = 36;
    public const int TypedStack = 37;
    public const int Set = 38;
    public const int Queue = 39;
    public const int Stack = 40;
    public const int FirstReserved = 41;
    public const int LastReserved = 47;

    // Element types that more bytes describe.
    public const int RecordType = 31;
    public const int OtherRecordType = 32;
    public const int ArrayTypeBase = 55;

    public const int MaxRank = 4;

    /// <summary>The element types of one byte. A type with several codes is written with its first.</summary>
    private static readonly (int Code, Type Type)[] Simple =
    [
        (0, typeof(object)), (1, typeof(bool)), (3, typeof(byte)), (4, typeof(char)),
        (5, typeof(short)), (6, typeof(ushort)),
        (9, typeof(int)), (7, typeof(int)), (8, typeof(int)), (11, typeof(uint)), (10, typeof(uint)),
        (12, typeof(long)), (13, typeof(ulong)), (14, typeof(float)), (15, typeof(double)), (16, typeof(DateTime)),
        (17, typeof(Float2)), (18, typeof(Float3)), (19, typeof(Float4)),
        (20, typeof(ColorF)), (21, typeof(Color8)), (22, typeof(Rectangle)),
        (48, typeof(string)), (49, typeof(ValueTable)), (52, typeof(ValueList)),
        (60, typeof(Queue)), (61, typeof(Stack)),
    ];

    private static readonly Dictionary<int, Type> Types = Simple.ToDictionary();

    private static readonly Dictionary<Type, int> Codes =
        Simple.DistinctBy(pair => pair.Type).ToDictionary(pair => pair.Type, pair => pair.Code);

    public static Type? TypeOf(int code) => Types.GetValueOrDefault(code);

    public static bool TryGetCode(Type type, out int code) => Codes.TryGetValue(type, out code);

    public static bool CanName(Type type) => type switch
    {
        { IsArray: true } => type.GetArrayRank() <= MaxRank && CanName(type.GetElementType()!),
        { IsValueType: true } => Codes.ContainsKey(type) || type == typeof(Box) || type == typeof(Rotation),
        _ => Codes.ContainsKey(type) || !type.IsAssignableTo(typeof(IEnumerable)),
    };
}
