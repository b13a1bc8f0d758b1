namespace LittlePizzeria.App;

/// <summary>The scene of one game. It starts empty: the stages fill it.</summary>
public static class GameplayScene
{
    public static void Build(SceneObject scene, PizzaVisualConfig visuals) =>
        scene.Child("game").Add(new PizzaStartupLifetimeScope
        {
            MainCameraView = scene.Child("camera").Add(new MainCameraView()),
            VisualConfig = visuals,
            HintsConfig = Hand.Config,
            TapZoneConfig = FingerTrail.Config,
            HintPauseDisabler = scene.Child("hint pause").Add(new HintPauseDisabler()),
        });
}
