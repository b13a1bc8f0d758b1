namespace LittlePizzeria.Engine;

/// <summary>The short words in which UI templates are written. Lengths are pixels, y up.</summary>
public static class UiBuilding
{
    extension(SceneObject target)
    {
        /// <summary>The transform of a UI object.</summary>
        public UiRect Rect => (UiRect)target.Transform;

        /// <summary>A new last child, placed from its parent's middle.</summary>
        public SceneObject UiChild(string name, Vector2 size = default, Vector2 at = default)
        {
            var child = new SceneObject(name, new UiRect { SizeDelta = size, AnchoredPosition = at });
            child.SetParent(target, keepWorldPose: false);
            return child;
        }

        /// <summary>A new child that shows a picture at its own size, and is named after it.</summary>
        public UiImage Image(Picture picture, Vector2 at = default)
        {
            var image = target.UiChild(picture.ShortName, at: at).Add(new UiImage(picture));
            image.SetNativeSize();
            return image;
        }

        /// <summary>A new child that shows what the screen shows of a backdrop, and follows its width.</summary>
        public UiImage Backdrop(string name)
        {
            var image = target.Image(Assets.Backdrop(name));
            image.SceneObject.Add(new UiBackdrop { Backdrop = name, Image = image });
            return image;
        }

        /// <summary>Hangs it on one point of its parent, given in fractions from the lower left corner.</summary>
        public SceneObject Anchored(float x, float y)
        {
            target.Rect.AnchorMin = target.Rect.AnchorMax = new Vector2(x, y);
            return target;
        }

        /// <summary>Makes it fill its parent.</summary>
        public SceneObject Stretched(float margin = 0)
        {
            (target.Rect.AnchorMin, target.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            target.Rect.Offsets = default(Rect).Grow(-margin);
            return target;
        }
    }
}
