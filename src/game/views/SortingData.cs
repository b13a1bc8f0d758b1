/*
 * Pairs a sorting number with a transform; two are equal when both values are.
 */
namespace ZeltoSoft.RadarIzev;

public sealed record SortingData(int SortingID, Transform Transform);
