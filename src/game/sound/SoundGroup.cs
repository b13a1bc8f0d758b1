namespace ZeltoSoft.RadarIzev;

/// <summary>Each is also the name of the mixer group that its sounds play into.</summary>
public enum SoundGroup
{
    Voiceover,
    Sfx,
    Music,
}
