namespace Tunora.Engine;

/// <summary>The words that templates describe an object with. Each returns the object, so that they chain.</summary>
public static class Shaping
{
    extension(SceneObject self)
    {
        public SceneObject Named(string name) => self.Set(it => it.Name = name);

        public SceneObject With(Component component) => self.Set(it => it.Add(component));

        public SceneObject Holding(params IEnumerable<SceneObject?> children)
        {
            foreach (var child in children) child?.SetParent(self);
            return self;
        }

        public SceneObject Wide(Extent width) => self.Set(it => it.Width = width);

        public SceneObject Tall(Extent height) => self.Set(it => it.Height = height);

        public SceneObject Sized(Extent width, Extent height) => self.Wide(width).Tall(height);

        public SceneObject Sized(Extent both) => self.Sized(both, both);

        /// <summary>Anchors it in its parent, moved by so much to the right and down.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0) =>
            self.Set(it => (it.Anchor, it.Position) = (anchor, new(x, y)));

        /// <summary>Keeps room free around it.</summary>
        public SceneObject Inset(Insets margin) => self.Set(it => it.Margin = margin);

        public SceneObject Padded(Insets padding) => self.Set(it => it.Padding = padding);

        /// <inheritdoc cref="SceneObject.Floats"/>
        public SceneObject Floating() => self.Set(it => it.Floats = true);

        public SceneObject Hidden() => self.Set(it => it.Active = false);

        public SceneObject Scaled(float scale) => self.Set(it => it.SetScale(scale));

        public SceneObject Turned(float degrees) => self.Set(it => it.Rotation = degrees);

        /// <summary>Where a row, column or grid puts its children when they leave room.</summary>
        public SceneObject Packed(Vector2 alignment) => self.Set<LayoutGroup>(group => group.Alignment = alignment);

        /// <summary>Hands the object to a field of the page.</summary>
        public SceneObject Out(out SceneObject target) => target = self;

        /// <summary>Hands the first such component on or below the object to a field of the page.</summary>
        public SceneObject Out<T>(out T component) where T : Component
        {
            component = self.GetInChildren<T>()
                ?? throw new InvalidOperationException($"\"{self.Name}\" holds no {typeof(T).Name}.");
            return self;
        }

        /// <summary>Adjusts the first such component on or below the object.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component
        {
            self.Out(out T component);
            adjust(component);
            return self;
        }

        public SceneObject Set(Action<SceneObject> adjust)
        {
            adjust(self);
            return self;
        }
    }
}
