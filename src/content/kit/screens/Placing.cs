namespace Kestoria.Content;

/// <summary>Says where a widget goes and how large it is. Left alone, it is as large as its content and its parent places it.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : UiComponent
    {
        /// <summary>Pins it to one of the parent's <see cref="Anchor"/>s, outside any layout. Offsets run right and down.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (anchor, anchor, pivot ?? anchor);
            (rect.Position, rect.Floats) = (new Vector2(x, y), true);
            return widget;
        }

        /// <summary>Stretches it over the parent, outside any layout.</summary>
        public T Filling(Edges margin = default)
        {
            var rect = widget.Rect;
            (rect.AnchorMin, rect.AnchorMax, rect.Margin, rect.Floats) = (Vector2.Zero, Vector2.One, margin, true);
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new Vector2(width, height);
            return widget;
        }

        public T Wide(float width) => widget.Sized(width, widget.Rect.Size.Y);

        public T Tall(float height) => widget.Sized(widget.Rect.Size.X, height);

        public T AtLeast(float width, float height = 0)
        {
            widget.Rect.MinSize = new Vector2(width, height);
            return widget;
        }

        public T AtMost(float width = float.PositiveInfinity, float height = float.PositiveInfinity)
        {
            widget.Rect.MaxSize = new Vector2(width, height);
            return widget;
        }

        /// <summary>Gives it a share of the room that is left in its row or column.</summary>
        public T Growing(float share = 1)
        {
            widget.Rect.Grow = share;
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.Active = false;
            return widget;
        }

        /// <summary>Has it fade in whenever it is shown, growing from a scale and sliding from an offset.</summary>
        public T EasingIn(float fromScale = 0.94f, float x = 0, float y = 0)
        {
            widget.Owner.Add(new EaseIn { fade = widget.Fade(), fromScale = fromScale, fromOffset = new Vector2(x, y) });
            return widget;
        }

        /// <summary>Plays a sound whenever it is shown.</summary>
        public T Sounding(Sound sound)
        {
            widget.Owner.Add(new SoundWhenShown { sound = sound });
            return widget;
        }

        /// <summary>Marks it as the cover of a modal panel.</summary>
        public T Covering()
        {
            widget.Owner.Add(new ModalCover());
            return widget;
        }

        public T FreeingPointer()
        {
            widget.Owner.Add(new FreePointer());
            return widget;
        }

        public Fade Fade() => widget.Owner.Get<Fade>() ?? widget.Owner.Add(new Fade());
    }
}
