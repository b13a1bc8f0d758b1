namespace LittlePizzeria.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Lines up the active children of its UI object, from the left or the top, centred across the line.</summary>
public sealed class LayoutGroup(Axis axis) : Component, ILateTickable
{
    /// <summary>Before the first child: at the left, or at the top.</summary>
    public float LeadingPadding { get; set; }

    public float TrailingPadding { get; set; }
    public float Spacing { get; set; }

    /// <summary>The object's own rectangle grows and shrinks along the line to hold its children.</summary>
    public bool FitsContent { get; init; }

    public void LateTick() => Arrange();

    public void Arrange()
    {
        var along = axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;
        var anchor = UiRect.Middle - along / 2;
        var reach = LeadingPadding - Spacing;
        for (var i = 0; i < SceneObject.Children.Count; i++)
        {
            if (SceneObject.Children[i] is not { IsActive: true, Transform: UiRect child })
                continue;

            var size = child.SizeDelta * child.LocalScale;
            var length = size[(int)axis];
            child.AnchorMin = child.AnchorMax = anchor;
            child.AnchoredPosition = along * (reach + Spacing + length / 2) + (child.Pivot - UiRect.Middle) * size;
            reach += Spacing + length;
        }

        if (FitsContent)
            SceneObject.Rect.SizeDelta = SceneObject.Rect.SizeDelta.WithElement((int)axis, reach + TrailingPadding);
    }
}
