/*
 * Gives the stage tests a common start and common gestures. UpTo starts an app, opens a game and
 * lets a Child play to a named step, then hands over the running app, which the caller must
 * dispose. The extension members look up buttons and ingredients in that app and wait for the hint
 * hand.
 */
using ZeltoSoft.RadarIzev;

namespace LittlePizzeria.Tests;

/// <summary>What the tests of the stages say again and again.</summary>
internal static class Playing
{
    public static TestApp UpTo(
        string step, PizzaType game = PizzaType.Classic, int choice = 0, int width = 1920, Manner manner = Manner.Plain)
    {
        var app = TestApp.Start(width: width);
        app.OpenGame(game);
        new Child(app, Route.Of(game, choice), manner).PlayUpTo(step);
        return app;
    }

    extension(TestApp app)
    {
        public RadarIzevModel Model => app.Game!.Resolve<RadarIzevModel>();
        public Button Skip => app.Find<SkipButtonView>()!.Value;
        public Button Home => app.Find<HomeButtonView>()!.Button;

        public DraggableView Ingredient(string id) => app.Find<DraggableView>(id)!;

        public void LoseAndRegainFocus()
        {
            app.Runtime.SetFocus(false);
            app.Runtime.SetFocus(true);
        }

        public bool Shows(string picture) => app.Find<SpriteRenderer>(picture) != null;

        /// <returns>Where the hand comes down.</returns>
        public Vector2 WaitForHand()
        {
            // Waiting for the hand to vanish first keeps one already in sight, perhaps halfway
            // along its path, from being taken for a fresh start.
            app.WaitUntil(() => app.Hand!.Alpha == 0, "the hand to leave");
            app.WaitUntil(() => app.Hand!.Alpha > 0, "the hand", seconds: 8);
            return app.Hand!.Transform.Position;
        }

        public void ExpectHandAt(Component view) =>
            Assert.True(app.Reaches(view.SceneObject, app.WaitForHand()), $"The hand misses {view.Name}.");

        /// <summary>Keeps one finger going to and fro, and leaves it down.</summary>
        /// <returns>The seconds that it took.</returns>
        public double RubUntil(string picture, Vector2 grip, Vector2 there, Vector2 back)
        {
            var (start, end) = (Clock.Time, double.NaN);
            // NaN stands for "not seen yet". The first step that shows the picture sets the time,
            // and later steps keep it.
            app.Stepped += () => end = double.IsNaN(end) && app.Shows(picture) ? Clock.Time : end;
            app.Stroke([grip, there], lift: false);
            // After 20 rounds without the picture the loop gives up, and the result is NaN.
            for (var round = 0; round < 20 && double.IsNaN(end); round++)
                app.Slide([there, back, there]);
            return end - start;
        }
    }
}
