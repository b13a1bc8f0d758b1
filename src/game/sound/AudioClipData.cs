/*
 * Carries one request's result from AudioContainer.GetClipData, with pitch and volume already
 * drawn.
 */
namespace ZeltoSoft.RadarIzev;

public readonly record struct AudioClipData(
    AudioClip? Clip, float Pitch, float Volume, float StartDelay, bool Loop, SoundGroup SoundGroup);
