namespace Zimbrel.Engine;

/// <summary>Chainable ways to place an object in its parent while a view is being built.</summary>
public static class Placement
{
    extension(SceneObject target)
    {
        /// <summary>A fixed size, in the middle of the parent until it is placed elsewhere.</summary>
        public SceneObject Sized(float width, float height)
        {
            if (target.AnchorMin != target.AnchorMax)
            {
                target.AnchorMin = target.AnchorMax = new Vector2(0.5f);
            }

            target.SizeDelta = new Vector2(width, height);
            return target;
        }

        public SceneObject Sized(float edge) => target.Sized(edge, edge);

        /// <summary>Puts the pivot (the middle, unless changed) at an offset from a point of the parent. Y points up.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            target.AnchorMin = target.AnchorMax = anchor;
            target.AnchoredPosition = new Vector2(x, y);
            return target;
        }

        /// <summary>Puts the pivot at an offset from the middle of the parent. Y points up.</summary>
        public SceneObject At(float x, float y) => target.At(Anchor.Centre, x, y);

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public SceneObject Inset(float margin) => target.Inset(margin, margin, margin, margin);

        /// <summary>Fills the parent, less the given margins.</summary>
        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            target.Span(Anchor.BottomLeft, Anchor.TopRight, new Vector2(left, bottom), new Vector2(-right, -top));

        /// <summary>A band across the parent, <paramref name="top"/> below its upper edge.</summary>
        public SceneObject TopBand(float top, float height, float margin = 0) =>
            target.Span(Anchor.TopLeft, Anchor.TopRight, new Vector2(margin, -top - height), new Vector2(-margin, -top));

        /// <summary>A band across the parent, <paramref name="bottom"/> above its lower edge.</summary>
        public SceneObject BottomBand(float bottom, float height, float margin = 0) =>
            target.Span(Anchor.BottomLeft, Anchor.BottomRight, new Vector2(margin, bottom), new Vector2(-margin, bottom + height));

        /// <summary>A rectangle measured from the parent's top-left corner, as in a drawing.</summary>
        public SceneObject Frame(float left, float top, float width, float height) =>
            target.Span(Anchor.TopLeft, Anchor.TopLeft, new Vector2(left, -top - height), new Vector2(left + width, -top));

        /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
        public SceneObject Pivoted(Vector2 pivot)
        {
            target.AnchoredPosition += target.SizeDelta * (pivot - target.Pivot);
            target.Pivot = pivot;
            return target;
        }

        /// <summary>Fills the parent with a space of its own units, each <paramref name="scale"/> of the parent's.</summary>
        public SceneObject Zoomed(float scale)
        {
            target.SetScale(scale);
            return target.Span(new Vector2(0.5f - 0.5f / scale), new Vector2(0.5f + 0.5f / scale), default, default);
        }

        public SceneObject Turned(float angle)
        {
            target.Angle = angle;
            return target;
        }

        public SceneObject Faded(float alpha)
        {
            target.Alpha = alpha;
            return target;
        }

        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        /// <summary>Hands the object to the code that is building it.</summary>
        public SceneObject As(out SceneObject self) => self = target;

        /// <summary>Adds a component and hands it to the code that is building the object.</summary>
        public SceneObject With<T>(T component, out T added) where T : Component => target.With(added = component);

        private SceneObject Span(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
        {
            (target.AnchorMin, target.AnchorMax) = (anchorMin, anchorMax);
            target.SizeDelta = offsetMax - offsetMin;
            target.AnchoredPosition = offsetMin + target.SizeDelta * target.Pivot;
            return target;
        }
    }
}
