namespace Quorvel.Engine.Interface;

/// <summary>Finds what of the interface lies under a screen point.</summary>
public static class Raycast
{
    /// <summary>The topmost node there that stops the pointer and is under an enabled ray caster.</summary>
    public static Node? At(Vector2 screenPoint)
    {
        var app = App.Current;
        app.Surface.FitCanvases();
        var view = app.Surface.View;
        var search = new Search(view.ToWorld(screenPoint));
        foreach (var scene in app.Stage.Scenes)
            search.Visit(scene.Root, Inherited.AtRoot(view), isCast: false);
        return search.Found;
    }

    /// <summary>The nearest enabled handler on a node or above it.</summary>
    public static T? HandlerOf<T>(Node? node)
        where T : class, IPointerHandler
    {
        for (; node is not null; node = node.Parent)
            foreach (var component in node.ComponentList)
                if (component is T handler && component.IsActiveAndEnabled)
                    return handler;
        return null;
    }

    private struct Search(Vector2 point)
    {
        private long _bestKey = long.MinValue;

        public Node? Found { get; private set; }

        public void Visit(Node node, in Inherited above, bool isCast)
        {
            if (!node.IsActiveInScene || !node.TakesInput)
                return;
            // What lies outside a node's clip may still be seen below it, where a node reaches the window's sides, so
            // each node is hit only where it is drawn, as the renderer clips it, and the search goes on below it as far
            // as anything there may reach the window.
            var inherited = above.Through(node);
            var isClipped = !inherited.Clip.Contains(point);
            if (isClipped && !node.MayReachWindow)
                return;
            var stops = node.BlocksPointer;
            foreach (var component in node.ComponentList)
            {
                isCast = component is Raycaster ? component.Enabled : isCast;
                stops |= component is IPointerHandler && component.Enabled;
            }
            if (isCast && stops && !isClipped && inherited.SortKey(0) >= _bestKey && Covers(node))
                (Found, _bestKey) = (node, inherited.SortKey(0));
            foreach (var child in node.ChildList)
                Visit(child, inherited, isCast);
        }

        private readonly bool Covers(Node node) =>
            node.LocalToWorld.GetDeterminant() != 0 && node.Rect.Contains(node.ToLocal(point)) && IsUnmasked(node);

        /// <summary>Whether no mask of the node's graphics keeps it from showing at the point.</summary>
        private readonly bool IsUnmasked(Node node)
        {
            foreach (var component in node.ComponentList)
            {
                if (component is not Graphic { Mask: { } mask })
                    continue;
                var shows = false;
                foreach (var rect in mask.Rects)
                    shows |= rect.Contains(point);
                if (!shows)
                    return false;
            }
            return true;
        }
    }
}
