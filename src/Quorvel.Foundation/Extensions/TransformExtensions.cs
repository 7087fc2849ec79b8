namespace Quorvel.Foundation.Extensions;

/// <summary>Conveniences on the scene tree.</summary>
public static class TransformExtensions
{
    extension(Node node)
    {
        public float DistanceOnX(Node other) => Math.Abs(node.WorldPosition.X - other.WorldPosition.X);

        /// <summary>Puts the position and the scale back; the rotation stays.</summary>
        public void Reset() => (node.Position, node.Scale) = (Vector2.Zero, Vector2.One);

        /// <summary>The layer and order in which the node is drawn, with what it inherits.</summary>
        public (SortingLayer? Layer, int Order) ResolveSorting()
        {
            if (node.SortingLayer is not null || node.Parent is null)
                return (node.SortingLayer, node.SortingOrder);
            var (layer, order) = node.Parent.ResolveSorting();
            return (layer, order + node.SortingOrder);
        }
    }
}
