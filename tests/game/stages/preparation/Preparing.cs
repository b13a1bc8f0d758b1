using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.Preparation;

namespace LittlePizzeria.Tests;

/// <summary>What the tests of the mixing and dough stages say again and again.</summary>
internal static class Preparing
{
    public static TestApp UpTo(string step, PizzaType game = PizzaType.Classic, int choice = 0, int width = 1920)
    {
        var app = TestApp.Start(width: width);
        app.OpenGame(game);
        new Child(app, Route.Of(game, choice)).PlayUpTo(step);
        return app;
    }

    extension(TestApp app)
    {
        public RadarIzevModel Model => app.Game!.Resolve<RadarIzevModel>();
        public Button Skip => app.Find<SkipButtonView>()!.Value;

        public PreparingStageIngredientView Ingredient(string id) => app.Find<PreparingStageIngredientView>(id)!;

        public bool Shows(string picture) => app.Find<SpriteRenderer>(picture) != null;

        /// <returns>Where the hand comes down.</returns>
        public Vector2 WaitForHand()
        {
            app.WaitUntil(() => app.Hand!.Alpha == 0, "the hand to leave");
            app.WaitUntil(() => app.Hand!.Alpha > 0, "the hand", seconds: 8);
            return app.Hand!.Transform.Position;
        }

        /// <summary>Keeps one finger going to and fro, and leaves it down.</summary>
        /// <returns>The seconds that it took.</returns>
        public double RubUntil(string picture, Vector2 grip, Vector2 there, Vector2 back)
        {
            var (start, end) = (Clock.Time, double.NaN);
            app.Stepped += () => end = double.IsNaN(end) && app.Shows(picture) ? Clock.Time : end;
            app.Stroke([grip, there], lift: false);
            for (var round = 0; round < 20 && double.IsNaN(end); round++)
                app.Slide([there, back, there]);
            return end - start;
        }
    }
}
