using Common.UI.LanguageChooser;

namespace ZeltoSoft.RadarIzev;

/// <summary>The clip of the interface language, else the English one.</summary>
public sealed class LocalizedPlaybackStrategy(LocalizedAudioClip[] clips) : BasePlaybackStrategy
{
    public override AudioClip? GetClip() =>
        (Array.Find(clips, clip => clip.Language.ToString() == Localization.Current.Name)
            ?? clips.First(clip => clip.Language == LanguageCode.English)).AudioClip;
}
