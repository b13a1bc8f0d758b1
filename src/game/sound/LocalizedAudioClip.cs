/*
 * Pairs a spoken clip with its language; LocalizedPlaybackStrategy falls back to the English
 * entry.
 */
using Common.UI.LanguageChooser;

namespace ZeltoSoft.RadarIzev;

public sealed record LocalizedAudioClip(LanguageCode Language, AudioClip? AudioClip);
