namespace LittlePizzeria.App;

/// <summary>From back to front.</summary>
internal enum SheetOrder
{
    Gift,
    Review,
    Parents,
    Gate,
    Alert,
    Page,
    Error,
}
