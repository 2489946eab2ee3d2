using Dov.Frontend;

namespace Dov.Scenes;

/// <summary>Chainable steps for anything that <see cref="Widgets"/> makes. Each returns what it was given.</summary>
public static class Placing
{
    private const float ArrivalSeconds = 0.45f;

    extension<T>(T widget)
        where T : Component
    {
        private UiRect OwnRect => widget.Object.Get<UiRect>()!;

        /// <summary>Puts the widget's own such point on its parent's, then shifts it (y up).</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = widget.OwnRect;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor;
            (rect.Position, rect.IgnoresLayout) = (new Vector2(x, y), true);
            return widget;
        }

        /// <summary>Puts the widget's centre on a point of its parent, then shifts it (y up).</summary>
        public T On(Vector2 anchor, float x = 0, float y = 0)
        {
            widget.At(anchor, x, y).OwnRect.Pivot = Anchor.Center;
            return widget;
        }

        public T Filling(Insets insets = default)
        {
            var rect = widget.OwnRect;
            (rect.AnchorMin, rect.AnchorMax, rect.IgnoresLayout) = (Vector2.Zero, Vector2.One, true);
            rect.SetInsets(insets);
            return widget;
        }

        /// <summary>Stretches along the edge that the anchor names.</summary>
        public T Along(Vector2 edge, float thickness)
        {
            var (rect, along) = (widget.At(edge).OwnRect, edge.X == 0.5f ? 0 : 1);
            (rect.AnchorMin, rect.AnchorMax) = (edge.WithElement(along, 0), edge.WithElement(along, 1));
            rect.Size = new Vector2(thickness).WithElement(along, 0);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.OwnRect.Size = new Vector2(width, height);
            return widget;
        }

        public T Wide(float width) => widget.Sized(width, widget.OwnRect.Size.Y);

        public T High(float height) => widget.Sized(widget.OwnRect.Size.X, height);

        /// <summary>Takes the room that a row or column has left over.</summary>
        public T Growing(float weight = 1)
        {
            widget.OwnRect.Weight = weight;
            return widget;
        }

        public T Turned(float degreesAnticlockwise)
        {
            widget.Transform.LocalEuler = new Vector3(0, 0, degreesAnticlockwise);
            return widget;
        }

        public T Tinted(Color color)
        {
            widget.Object.Get<Graphic>()!.Color = color;
            return widget;
        }

        /// <summary>Stops pointers, and hands them to its own or the nearest ancestor's <see cref="IPointerTarget"/>.</summary>
        public T Catching()
        {
            (widget.Object.Get<Graphic>() ?? widget.Object.Add(new UiImage { Color = Color.Clear })).CatchesPointer =
                true;
            return widget;
        }

        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                child.Object.SetParent(widget.Object);
            return widget;
        }

        public T Named(string name)
        {
            widget.Object.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }

        /// <summary>Keeps the widget in a variable or a field, in the middle of a description.</summary>
        public T As(out T kept) => kept = widget;

        public T As(out SceneObject kept)
        {
            kept = widget.Object;
            return widget;
        }

        /// <summary>Runs in every frame with the seconds since the widget appeared.</summary>
        public T Moving(Action<T, float> atTime)
        {
            widget.Object.Add(new IdleMotion(seconds => atTime(widget, seconds)));
            return widget;
        }

        /// <summary>Slides and fades in from an offset whenever it appears, after a wait.</summary>
        public T Arriving(Vector2 from, float after = 0)
        {
            var group = widget.Grouped();
            return widget.Moving(
                (moved, seconds) =>
                {
                    var left = MathF.Pow(1 - Math.Clamp((seconds - after) / ArrivalSeconds, 0, 1), 3);
                    (group.Alpha, moved.Transform.LocalPosition) = (1 - left, new Vector3(from * left, 0));
                }
            );
        }

        public T Spinning(float degreesASecond) =>
            widget.Moving((spun, seconds) => spun.Turned(-seconds * degreesASecond));
    }

    /// <summary>The widget's group, which is added if it has none.</summary>
    public static UiGroup Grouped(this Component widget) =>
        widget.Object.Get<UiGroup>() ?? widget.Object.Add<UiGroup>();
}
