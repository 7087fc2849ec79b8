namespace Quorvel.Engine.Scenes;

/// <summary>Chainable settings for writing a tree as one expression. Each returns what it was called on.</summary>
public static class NodeBuilding
{
    extension<T>(T self)
        where T : IHasNode
    {
        public T Named(string name) => self.Set(node => node.Name = name);

        /// <summary>Adds components to the same node.</summary>
        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                self.Node.Add(component);
            return self;
        }

        /// <summary>Adds children, the later drawn over the earlier. Nulls are skipped.</summary>
        public T Containing(params IEnumerable<IHasNode?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(self.Node, keepWorldPosition: false);
            return self;
        }

        public T At(float x, float y) => self.At(new Vector2(x, y));

        public T At(Vector2 position) => self.Set(node => node.Position = position);

        /// <summary>Fixes the size; <see cref="Node.Auto"/> leaves an axis to the content.</summary>
        public T Sized(float width = Node.Auto, float height = Node.Auto) =>
            self.Set(node => node.Size = new Vector2(width, height));

        public T Scaled(float scale) => self.Set(node => node.Scale = new Vector2(scale));

        public T Turned(float degrees) => self.Set(node => node.Rotation = degrees);

        public T Pivoted(Vector2 pivot) => self.Set(node => node.Pivot = pivot);

        /// <summary>Lays a point of this node on the same point of its parent, then moves it by the offset.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0) => self.Pinned(anchor, x, y).Pivoted(anchor);

        /// <summary>Lays this node's pivot on a point of its parent, then moves it by the offset.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) =>
            self.Set(node => node.AnchorMin = node.AnchorMax = anchor).Floating().At(x, y);

        /// <summary>Covers the parent, less a margin.</summary>
        public T Stretched(Insets margin = default) =>
            self.Set(node => (node.AnchorMin, node.AnchorMax, node.Margin) = (Vector2.Zero, Vector2.One, margin))
                .Floating();

        /// <summary>Spans the parent's width, less a margin on each side. Put it after <c>Docked</c>.</summary>
        public T FullWidth(float margin = 0) =>
            self.Set(node =>
            {
                node.AnchorMin = node.AnchorMin with { X = 0 };
                node.AnchorMax = node.AnchorMax with { X = 1 };
                node.Margin = node.Margin with { Left = margin, Right = margin };
            });

        /// <summary>Spans the parent's height, less a margin at each end. Put it after <c>Docked</c>.</summary>
        public T FullHeight(float margin = 0) =>
            self.Set(node =>
            {
                node.AnchorMin = node.AnchorMin with { Y = 0 };
                node.AnchorMax = node.AnchorMax with { Y = 1 };
                node.Margin = node.Margin with { Top = margin, Bottom = margin };
            });

        public T Flexible(float share = 1) => self.Set(node => node.Flex = share);

        /// <summary>Keeps this node out of its parent's layout.</summary>
        public T Floating() => self.Set(node => node.IgnoresLayout = true);

        public T Sorted(SortingLayer? layer, int order = 0) =>
            self.Set(node => (node.SortingLayer, node.SortingOrder) = (layer, order));

        public T Faded(float alpha) => self.Set(node => node.Alpha = alpha);

        public T Blocking() => self.Set(node => node.BlocksPointer = true);

        public T Inactive() => self.Set(node => node.Active = false);

        /// <summary>Puts this node at the top of the active scene.</summary>
        public T Spawn() => App.Current.Stage.SpawnScene.Add(self);

        private T Set(Action<Node> change)
        {
            change(self.Node);
            return self;
        }
    }
}
