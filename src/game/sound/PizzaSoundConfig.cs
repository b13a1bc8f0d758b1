/*
 * Holds the sound containers that callers hand to PizzaSoundService. Each entry has to be set when
 * the config is made, though a container without clips is allowed and stays silent. A container
 * keeps its own place in its playback order, so one instance used for two entries advances for
 * both. In the arrays keyed by id, AudioExtensions.ById takes the first match and throws if there
 * is none.
 */
namespace ZeltoSoft.RadarIzev;

/// <summary>Every sound of the menu and the games. The robot game plays an entry's robot twin in its place.</summary>
public sealed class PizzaSoundConfig
{
    public required AudioContainer ButtonClick { get; init; }
    /// <summary>
    /// Needs clips that no gameplay theme uses. A stopped source stays in the service's list until
    /// the next tick, so on loading a game a shared clip would still count as playing, and the
    /// game's theme would not start.
    /// </summary>
    public required AudioContainer MusicMenuTheme { get; init; }
    public required AudioContainer StageSuccess { get; init; }
    public required AudioContainer ObjectAppearance { get; init; }
    public required AudioContainer ObjectDisappearance { get; init; }
    /// <summary>
    /// Keyed by the names of PizzaType, such as "Classic" or "Sea", so a new game type needs an
    /// entry here. The return to the menu goes through all of them and stops each.
    /// </summary>
    public required AudioContainerById[] GameplayMusicThemes { get; init; }
    public required AudioContainer OnStageCompletePraise { get; init; }
    /// <summary>
    /// With a container of its own, it keeps its clip order and its EveryNTime count apart from
    /// those of OnStageCompletePraise.
    /// </summary>
    public required AudioContainer OnStageCompletePraiseRobot { get; init; }

    // Mixing
    public required AudioContainerById[] DoughMixing { get; init; }
    public required AudioContainer TurningOnMixer { get; init; }
    public required AudioContainer TurningOffMixer { get; init; }
    public required AudioContainerById[] PreparingStageObjectAnimationSounds { get; init; }
    public required AudioContainer PreparingAnyAction { get; init; }
    public required AudioContainer PreparingAnyActionRobot { get; init; }

    // Dough
    public required AudioContainer DoughFalling { get; init; }
    public required AudioContainer Roll { get; init; }
    public required AudioContainer BasePreparingAnyAction { get; init; }
    public required AudioContainer BasePreparingAnyActionRobot { get; init; }
    public required AudioContainer WaffleIron { get; init; }

    // Cutting
    public required AudioContainerById[] CutStageObjectAnimationSounds { get; init; }
    public required AudioContainer CutAnyAction { get; init; }
    public required AudioContainer CutAnyActionRobot { get; init; }
    public required AudioContainer LeafTornOff { get; init; }
    public required AudioContainer LeafPut { get; init; }

    // Sauce
    public required AudioContainerById[] StovesSwitch { get; init; }
    public required AudioContainer PanHissingLiquid { get; init; }
    public required AudioContainer SauceMixing { get; init; }
    public required AudioContainer SauceDipper { get; init; }
    public required AudioContainer SaucePouring { get; init; }
    public required AudioContainerById[] PizzaSprinkles { get; init; }
    public required AudioContainerById[] SauceStageObjectAnimationSounds { get; init; }
    public required AudioContainerById[] SauceStagePanHissingSounds { get; init; }
    public required AudioContainer SauceAnyAction { get; init; }
    public required AudioContainer SauceLayOutAnyAction { get; init; }
    public required AudioContainer SauceAnyActionRobot { get; init; }
    public required AudioContainer SauceLayOutAnyActionRobot { get; init; }

    // Ice cream
    public required AudioContainer PizzaFreezing { get; init; }
    public required AudioContainer IceCreamDipper { get; init; }
    public required AudioContainer IceCreamPouring { get; init; }

    // Decorating, baking and eating
    public required AudioContainer DecorPlacing { get; init; }
    public required AudioContainer PizzaBaking { get; init; }
    public required AudioContainer PizzaCutting { get; init; }
    public required AudioContainer PizzaEating { get; init; }
    public required AudioContainer TakingPhoto { get; init; }
    public required AudioContainer FinalAnyAction { get; init; }
    public required AudioContainer FinalAnyActionRobot { get; init; }

    // The parent gate
    public required AudioContainer AskGrownUpForHelpVoiceover { get; init; }
}
