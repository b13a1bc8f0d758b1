/*
 * Pairs a screen type with a value of any type.
 */
namespace ZeltoSoft.Core.ScreenAspect;

public sealed record ValueByScreenAspectType<T>(ScreenAspectType ScreenAspectType, T Value);
