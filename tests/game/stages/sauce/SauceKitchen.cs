using ZeltoSoft.RadarIzev;
using ZeltoSoft.RadarIzev.Views.SauceStage;

namespace LittlePizzeria.Tests;

/// <summary>A game that has been played up to a step of its sauce stage.</summary>
internal sealed class SauceKitchen : IDisposable
{
    private readonly Route _route;

    public SauceKitchen(string step, PizzaType type = PizzaType.Classic, int choice = 0)
    {
        _route = Route.Of(type, choice);
        App = TestApp.Start(width: Screen.NarrowestWidth);
        Child = new Child(App, _route);
        Open(step);
    }

    public TestApp App { get; }
    public Child Child { get; }
    public SauceStageView Stage { get; private set; } = null!;

    /// <summary>How often a stage has reported since the step was reached.</summary>
    public int Reports { get; private set; }

    public void Open(string step)
    {
        App.OpenGame(_route.Look.Type);
        Child.PlayUpTo(step);
        Stage = App.Find<SauceStageView>()!;
        App.Model.StageCompleted += _ => Reports++;
    }

    public int TimesHeard(string effect) =>
        App.Ears.Heard.Count(name => name.StartsWith($"effects/{effect}", StringComparison.Ordinal));

    public bool IsLooping(string effect) => App.Ears.Loops.Contains($"effects/{effect}");

    /// <summary>Drops an ingredient on its outline as soon as it can be picked up.</summary>
    public void PutIn(BaseIngredientView ingredient)
    {
        var shadow = Stage.SceneObject.FindAll<ShadowView>().Single(each => each.Id == ingredient.Id);
        App.WaitUntil(() => App.CanGrab(ingredient), $"{ingredient.Id} to be free");
        App.Stroke([ingredient.Transform.Position, shadow.Transform.Position]);
    }

    /// <summary>Takes a tool to a place and moves it up and down there at an easy pace, without letting go.</summary>
    /// <returns>Where the finger is.</returns>
    public Vector2 Rub(Component tool, Vector2 place, int seconds)
    {
        var stroke = new Vector2(0, TestApp.EasyPace / 4);
        Vector2[] second = [place + stroke, place, place + stroke, place];
        var way = Enumerable.Repeat(second, seconds).SelectMany(each => each);
        App.Stroke([tool.Transform.Position, place, .. way], lift: false);
        return place;
    }

    public void Dispose() => App.Dispose();
}
