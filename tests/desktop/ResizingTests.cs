using LittlePizzeria.Desktop;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class ResizingTests
{
    [Fact]
    public void AWindowResizedDeepInAGamePaintsEveryFrameAsItWouldAfreshAtItsNewSize()
    {
        // Odd sizes, so that rounding at the edges of what changed is tried too.
        var box = Letterbox.Filling(361, 271);
        (string Before, int Width, int Height)[] resizes =
        [
            ("mix: stir", 641, 361), // Larger, and from 4:3 to 16:9.
            ("cut: slice", 321, 181), // Smaller.
        ];
        using var proof = new PaintingProof(box);
        using var app = proof.StartGame();

        app.OpenGame(PizzaType.Sea);
        var child = new Child(app, Route.Of(PizzaType.Sea));
        foreach (var (step, width, height) in resizes)
        {
            child.PlayUpTo(step);
            proof.Resize(width, height);
        }

        child.PlayUpTo("sauce");

        Assert.True(proof.Fault == null, proof.Fault);
    }
}
