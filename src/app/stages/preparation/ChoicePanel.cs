using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.App;

/// <summary>The panel on which a shape, an animal or a flavour is chosen.</summary>
internal static class ChoicePanel
{
    /// <summary>Pixels from one button's middle to the next.</summary>
    private const float Spacing = 390;

    private const float BeckonTime = 2.4f, HopTime = 0.4f;

    /// <summary>Rounds of hops, and then the pictures rest: by then the hand shows what to do.</summary>
    private const int Beckons = 3;

    /// <param name="y">Pixels above the middle of the screen.</param>
    public static PizzaSelectionPanelView Build(SceneObject parent, Picture[] choices, float y = 0, float scale = 1)
    {
        var canvas = parent.Canvas("choice", SortingLayer.Default, Orders.Dragged);
        var panel = canvas.UiChild("panel", at: new Vector2(0, y)).Scaled(scale);
        panel.Image(Art.Ui("choice-panel"));
        return canvas.Add(new PizzaSelectionPanelView
        {
            Root = panel,
            Fade = canvas.Add(new FadeGroup { Alpha = 0 }),
            FadeDuration = 0.35f,

            // With the tweens' own ease the panel is whole only near the end of its growth, so it grows quickly.
            ShowScaleDuration = 0.25f,
            CircleButton = Choice(panel, choices, 0),
            SquareButton = Choice(panel, choices, 1),
            FlowerButton = Choice(panel, choices, 2),
        });
    }

    // The pictures hop in turn, asking to be tapped.
    private static Button Choice(SceneObject panel, Picture[] choices, int place)
    {
        var button = panel.PictureButton(Art.Ui("choice-button"), new Vector2((place - 1) * Spacing, 0));
        var holder = button.Face!.SceneObject.UiChild("holder");
        holder.Transform.LocalPosition = Vector2.Zero;
        holder.Image(choices[place]);

        var turns = Enumerable.Range(0, Beckons).Select(round => 1 + place * HopTime + round * BeckonTime).ToArray();
        holder.Plays(new AnimationClip("Beckon", Beckons * BeckonTime)
            .Scale(holder, [.. turns.SelectMany(Swelling)])
            .Angle(holder, [.. turns.SelectMany(Tilting)]));
        return button;

        static Key[] Swelling(float turn) => [(turn, 1), (turn + HopTime / 2, 1.1f), (turn + HopTime, 1)];

        static Key[] Tilting(float turn) =>
            [(turn, 0), (turn + HopTime / 3, 6), (turn + HopTime * 2 / 3, -5), (turn + HopTime, 0)];
    }
}
