public static partial class GUILayoutExt
{
    /// <summary>A scroll view that a finger drags and flings, and that gives a little at its ends.</summary>
    public sealed class ScrollView : GUIView
    {
        const float UnitsPerNotch = 48, SmoothTime = 0.1f, Negligible = 1e-10f;

        public Vector2 scrollPosition;

        /// <summary>In pixels a second.</summary>
        public Vector2 velocity;

        public bool alwaysShowHorizontal, alwaysShowVertical;
        public GuiStyle horizontalScrollbar = GuiStyle.None, verticalScrollbar = GuiStyle.None;
        public SKRect frameRect, viewRect;

        /// <summary>The gaps that open before and after content that is pulled past its ends.</summary>
        public Vector2 stretchTopLeft, stretchBottomRight;

        public bool usingScrollBar, moved, dragged;
        public int parentId;

        Vector2 topLeftRepositionVelocity, bottomRightRepositionVelocity;
        Vector2 range, overshoot, wheeled;
        GuiScope viewport, clip;

        public SKRect clipRect => frameRect with
        {
            Right = frameRect.Right - (ShowsVertical ? verticalScrollbar.Thickness : 0),
            Bottom = frameRect.Bottom - (ShowsHorizontal ? horizontalScrollbar.Thickness : 0),
        };

        public bool outOfLeft => scrollPosition.X <= 0;
        public bool outOfTop => scrollPosition.Y <= 0;
        public bool outOfRight => scrollPosition.X >= range.X;
        public bool outOfBottom => scrollPosition.Y >= range.Y;
        public bool outOfHorizontal => outOfLeft || outOfRight;
        public bool outOfVertical => outOfTop || outOfBottom;
        public bool isOutside => outOfHorizontal || outOfVertical;

        bool ShowsHorizontal => alwaysShowHorizontal || range.X > 0;
        bool ShowsVertical => alwaysShowVertical || range.Y > 0;

        /// <summary>1 along the axes on which it moves, else 0.</summary>
        Vector2 Freedom => new(
            ShowsHorizontal && horizontalScrollbar != GuiStyle.None ? 1 : 0,
            ShowsVertical && verticalScrollbar != GuiStyle.None ? 1 : 0);

        public bool InScrollBar(Vector2 point) => frameRect.Contains(point) && !clipRect.Contains(point);

        /// <summary>Opens a gap of half the way that the view was pulled or flung past an end.</summary>
        public void Stretch()
        {
            stretchTopLeft = Vector2.Max(dragged ? Vector2.Zero : stretchTopLeft, -overshoot / 2);
            stretchBottomRight = Vector2.Max(dragged ? Vector2.Zero : stretchBottomRight, overshoot / 2);
            if (!dragged) overshoot = Vector2.Zero;
        }

        /// <summary>Lets the gaps close.</summary>
        public void Reposition()
        {
            Settle(ref stretchTopLeft, ref topLeftRepositionVelocity);
            Settle(ref stretchBottomRight, ref bottomRightRepositionVelocity);
        }

        public override string ToString() => $"[ScrollView: dragged={dragged}, moved={moved}]";

        internal void Begin(GuiStyle background, GuiSize options)
        {
            // The vertical bar's room is always kept, so that text does not wrap anew when the bar appears.
            var padding = background.Padding with { Right = background.Padding.Right + verticalScrollbar.Thickness };
            viewport = Gui.Viewport(background with { Padding = padding }, options, out var content);
            if (!Gui.IsLayout)
            {
                Measure(Gui.LastRect, content + padding.Size);
                TakeInput();
                DrawScrollbars();
            }
            clip = Gui.Clip(clipRect, stretchTopLeft - stretchBottomRight - scrollPosition);
        }

        // The wheel is heard last, so that a view inside this one gets it first.
        internal void End()
        {
            clip.Dispose();
            viewport.Dispose();
            if (Gui.Event.Kind != GuiEventKind.Wheel || range == Vector2.Zero || !Gui.IsUnderPointer(frameRect)) return;
            (wheeled, usingScrollBar) = (wheeled + Gui.Event.Notches * UnitsPerNotch, true);
            Gui.UseEvent();
        }

        // A critically damped spring.
        static void Settle(ref Vector2 gap, ref Vector2 speed)
        {
            const float stiffness = 2 / SmoothTime;
            var (pull, decay) = ((speed + stiffness * gap) * Time.RealDelta, MathF.Exp(-stiffness * Time.RealDelta));
            (gap, speed) = ((gap + pull) * decay, (speed - stiffness * pull) * decay);
            if (gap.LengthSquared() < Negligible) gap = speed = Vector2.Zero;
        }

        void Measure(SKRect frame, Vector2 content)
        {
            (frameRect, viewRect) = (frame, SKRect.Create(content.X, content.Y));
            var hidden = content - new Vector2(frame.Width, frame.Height);
            range = new(hidden.X >= 1 && horizontalScrollbar != GuiStyle.None ? hidden.X : 0, 0);
            hidden.Y += ShowsHorizontal ? horizontalScrollbar.Thickness : 0;
            range.Y = hidden.Y >= 1 ? hidden.Y : 0;
            (scrollPosition, wheeled) = (Vector2.Clamp(scrollPosition + wheeled, Vector2.Zero, range), Vector2.Zero);
        }

        void TakeInput()
        {
            switch (Gui.Event.Kind)
            {
                // The press is left to the content, unless it only stops a list that is still flying.
                case GuiEventKind.Press when Gui.IsUnderPointer(clipRect):
                    dragged = true;
                    if (moved) Gui.UseEvent();
                    break;
                case GuiEventKind.Press when InScrollBar(Gui.Pointer):
                    usingScrollBar = true;
                    break;
                case GuiEventKind.Release when moved:
                    moved = false;
                    Gui.UseEvent();
                    break;
                case GuiEventKind.Repaint:
                    Move(Swipe.Current);
                    break;
            }
        }

        void Move(Swipe swipe)
        {
            var before = scrollPosition;
            if (usingScrollBar) (usingScrollBar, velocity) = (false, Vector2.Zero);
            else if (dragged) Follow(swipe);
            dragged &= swipe.isTouching;
            if (!dragged && velocity != Vector2.Zero) Coast();

            if (swipe.state == Swipe.states.none && velocity == Vector2.Zero) moved = false;
            else moved |= scrollPosition != before || overshoot != Vector2.Zero;
            if (!dragged) Reposition();
            Stretch();
        }

        void Follow(Swipe swipe)
        {
            if (swipe.state == Swipe.states.touch_stationary) velocity = Vector2.Zero;
            else if (swipe.state == Swipe.states.touch_moved) ScrollBy(swipe.delta);
            else if (swipe.swiped)
            {
                var against = velocity * swipe.swipeVelocity;
                var sum = new Vector2(against.X < 0 ? 0 : velocity.X, against.Y < 0 ? 0 : velocity.Y) + swipe.swipeVelocity;
                velocity = Swipe.DirectionOf(sum) * Math.Min(sum.Length(), maxSpeed) * Freedom;
            }
        }

        void Coast()
        {
            velocity = Swipe.DirectionOf(velocity) * Math.Max(0, velocity.Length() - deceleration * Time.RealDelta);
            ScrollBy(velocity * Time.RealDelta);
            velocity *= new Vector2(outOfHorizontal ? 0.5f : 1, outOfVertical ? 0.5f : 1);
            if (velocity.LengthSquared() < Negligible) velocity = Vector2.Zero;
        }

        void ScrollBy(Vector2 pixels)
        {
            var wanted = scrollPosition + overshoot - Gui.FromScreen(pixels) * Freedom;
            scrollPosition = Vector2.Clamp(wanted, Vector2.Zero, range);
            overshoot = wanted - scrollPosition;
        }

        void DrawScrollbars()
        {
            using var ids = Gui.IdScope(id);
            var shown = clipRect;
            if (ShowsHorizontal)
            {
                var bar = shown with { Top = shown.Bottom, Bottom = frameRect.Bottom };
                scrollPosition.X =
                    Gui.Scrollbar(bar, Axis.Horizontal, scrollPosition.X, range.X, shown.Width, horizontalScrollbar);
            }
            if (ShowsVertical)
            {
                var bar = shown with { Left = shown.Right, Right = frameRect.Right };
                scrollPosition.Y = Gui.Scrollbar(bar, Axis.Vertical, scrollPosition.Y, range.Y, shown.Height, verticalScrollbar);
            }
        }
    }
}
