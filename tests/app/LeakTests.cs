/*
 * Plays the same game twice and checks, through a weak reference, that the first one can be
 * collected once the second has taken its place.
 */
using System.Runtime.CompilerServices;
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

public sealed class LeakTests
{
    [Fact]
    public void AGameIsForgottenOnceItHasBeenPlayedAgain()
    {
        using var app = TestApp.Start();
        var first = Play(app);
        Play(app);

        GC.Collect();
        Assert.False(first.IsAlive);
    }

    /// <summary>
    /// Inlined, this method could leave a strong reference to the game in the test's own frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Play(TestApp app)
    {
        app.OpenGame(PizzaType.Classic);
        var scope = new WeakReference(app.Game);
        new Child(app, Route.Of(PizzaType.Classic)).PlayToTheEnd();
        return scope;
    }
}
