namespace ZeltoSoft.RadarIzev.Views.FinalStage;

/// <summary>The dish of the final stage: raw, baked, cut and tapped.</summary>
public sealed class PizzaTapView : Component, IPressTarget
{
    /// <summary>The share of the way from the centre to the edge that a topping's middle may take.</summary>
    private const float ToppingReach = 0.8f;

    /// <summary>World units.</summary>
    private const float InwardStep = 0.05f;

    /// <summary>With the index of the newest touch.</summary>
    public event Action<int>? Tap;

    /// <summary>Where it can be bitten.</summary>
    public required Collider TapCollider { get; init; }

    /// <summary>Where a topping can be dropped, which is well beyond the edge.</summary>
    public required Collider PizzaCollider { get; init; }

    /// <summary>The edge, in local units round the centre.</summary>
    public required Vector2[] Outline { get; init; }

    /// <summary>Hidden at first.</summary>
    public required SpriteRenderer BakedLook { get; init; }

    /// <summary>What baking replaces; a cold dish has none.</summary>
    public SceneObject? RawLook { get; init; }

    public SceneObject? Board { get; init; }

    /// <summary>Hidden at first: whatever only a cooked dish shows.</summary>
    public required SceneObject Finished { get; init; }

    /// <summary>Hidden at first: the cut lines while they are drawn.</summary>
    public required SceneObject CutRoot { get; init; }

    /// <summary>Empty at first.</summary>
    public required UiImage[] CutLines { get; init; }

    /// <summary>Hidden at first: the dish as it stays once cut.</summary>
    public required SceneObject CutLook { get; init; }

    /// <summary>The local spot where a topping dropped at a world point comes to lie: a near miss slides in.</summary>
    public Vector2 SpotNear(Vector2 point)
    {
        var spot = Transform.ToLocal(point);
        while (spot.Length() > InwardStep && !Polygons.Contains(Outline, spot / ToppingReach))
            spot -= Vector2.Normalize(spot) * InwardStep;
        return spot;
    }

    public void LeaveBoardOn(SceneObject table) => Board?.SetParent(table);

    public void BakePizza()
    {
        BakedLook.SetActive(true);
        RawLook?.SetActive(false);
        Finished.SetActive(true);
        CutRoot.SetActive(true);
    }

    public void EnableTapZone() => (TapCollider.IsEnabled, PizzaCollider.IsEnabled) = (true, false);

    public void EnablePizzaCollider() => (TapCollider.IsEnabled, PizzaCollider.IsEnabled) = (false, true);

    public void DisableTapZone() => TapCollider.IsEnabled = PizzaCollider.IsEnabled = false;

    /// <param name="duration">Seconds for each line.</param>
    public async Task ShowCutVisualizationAsync(CancellationToken token, float duration, Action? onShowCut = null)
    {
        foreach (var line in CutLines)
        {
            onShowCut?.Invoke();
            await line.TweenFill(1, duration).AwaitForCompleteWithKilling(token);
        }

        CutRoot.SetActive(false);
        CutLook.SetActive(true);
    }

    public void HandlePointerDown(Pointer pointer) => Tap?.Invoke(Touches.Count - 1);

    public void HandlePointerUp(Pointer pointer) { }
}
