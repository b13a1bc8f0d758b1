using ZeltoSoft.RadarIzev.Views.FinalStage;

namespace LittlePizzeria.Playtest.Bench;

/// <summary>Makes the busiest scene by touch: a heaped pizza, bitten all over, under confetti and two trails.</summary>
internal static class Feast
{
    private const int Bites = 40;

    /// <summary>As many as fit between the last bite and the end panel.</summary>
    private const int Frames = 300;

    private const int FramesPerShown = 10;

    /// <summary>World units from the pizza's middle.</summary>
    private const float ToppingsRadius = 2.8f, BitesRadius = 3.2f, TrailsRadius = 5;

    private const float GoldenAngle = 137.5f, TrailDegreesPerFrame = 3;

    /// <summary>From the menu and back to it.</summary>
    /// <param name="runFrame">Runs each frame of the scene, once it stands.</param>
    public static void Hold(WindowedApp window, int toppings, Action<Runtime> runFrame)
    {
        var (app, child) = (window.App, new Child(window.App, Route.Of(PizzaType.Classic)));
        window.Hurry(FramesPerShown);
        app.OpenGame(PizzaType.Classic);
        child.PlayUpTo("final: decorate");
        var view = app.Find<FinalStageView>()!;
        Heap(app, view, toppings);
        Bake(app, view.PizzaView);
        for (var i = 0; i < Bites; i++)
            app.Touch(Spread(view.PizzaView, i, Bites, BitesRadius));
        Expect(toppings, app.All<IngredientView>().Count, "toppings");
        Expect(Bites, view.PizzaTransform.SceneObject.Children.Count - 1, "bites");

        // The cheer has fallen while the bites were taken: it falls again, at its thickest, over the frames measured.
        app.Find<ParticleEmitter>("confetti")!.Play();
        app.RunFrame = runFrame;
        Circle(app);
        window.Hurry(FramesPerShown);
        app.GoHome();
    }

    private static void Heap(TestApp app, FinalStageView view, int toppings)
    {
        var entries = view.ScrollRect.SceneObject.FindAll<DragUIItem>().FindAll(entry => entry.IsVisible(Camera.Main));
        for (var i = 0; i < toppings; i++)
        {
            var from = entries[i % entries.Count].Transform.Position;
            var to = Spread(view.PizzaView, i, toppings, ToppingsRadius);
            app.Stroke([from, from - Vector2.UnitX, to], pace: float.PositiveInfinity);
        }
    }

    private static void Bake(TestApp app, PizzaTapView pizza)
    {
        var buttons = app.Find<BakeButtonCanvas>()!;
        app.Press(buttons.NextButton);
        app.Press(buttons.BakeButton);
        app.WaitUntil(() => pizza.TapCollider.IsRunning, "the baked pizza");
    }

    private static void Circle(TestApp app)
    {
        long[] fingers = [0, 1];
        Array.ForEach(fingers, finger => app.Pointers.Down(finger, Place(finger, 0)));
        for (var frame = 0; frame < Frames; frame++)
        {
            Array.ForEach(fingers, finger => app.Pointers.Move(finger, Place(finger, frame)));
            app.Step();
        }

        Array.ForEach(fingers, finger => app.Pointers.Up(finger, Place(finger, Frames)));

        static Vector2 Place(long finger, int frame) =>
            TestApp.ToScreen(Maths.Direction(180 * finger + TrailDegreesPerFrame * frame) * TrailsRadius);
    }

    private static Vector2 Spread(PizzaTapView pizza, int index, int count, float radius) =>
        pizza.Transform.Position + Maths.Direction(GoldenAngle * index) * radius * MathF.Sqrt((index + 0.5f) / count);

    private static void Expect(int wanted, int found, string things)
    {
        if (found != wanted)
            throw new PlaytestException($"The scene should have {wanted} {things}, not {found}.");
    }
}
