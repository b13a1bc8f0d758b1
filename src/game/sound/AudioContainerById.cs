/*
 * Pairs a sound with the id that AudioExtensions.ById compares exactly, including case.
 */
namespace ZeltoSoft.RadarIzev;

public sealed record AudioContainerById(string Id, AudioContainer AudioContainer);
