namespace ZeltoSoft.RadarIzev.Views.MuzzleStage;

/// <summary>The picture of one part of the face on the pizza.</summary>
public abstract class BaseMuzzleIngredientView : Component
{
    /// <summary>The part's id.</summary>
    public required string Key { get; init; }

    public abstract void Show();
}

public sealed class EnabledMuzzleIngredientView : BaseMuzzleIngredientView
{
    /// <summary>What the picture takes the place of, if anything.</summary>
    public SceneObject? DisabledObject { get; init; }

    public override void Show()
    {
        SetActive(true);
        DisabledObject?.SetActive(false);
    }
}
