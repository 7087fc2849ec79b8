/*
 * Rasterizes textured, coloured triangles on the CPU into an array of packed pixels. Clear has to
 * come first, since it sizes the array and sets the clip that Fill obeys. Draw then passes
 * triangles in index order to Fill, which builds three Edge values, lets them narrow each row to a
 * span of pixels, and blends Texture samples over what the row already holds. Coverage is decided
 * in whole numbers, while texture positions and colours are floats.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Quorvel.Engine.Drawing;

/// <summary>Draws into memory what a GPU would, filtering included: for screenshots, and for machines without GL.</summary>
internal sealed class SoftwareDevice : IKeptSurface
{
    /// <summary>Corners snap to this fraction of a pixel, so that triangles that share an edge share it exactly.</summary>
    private const int SubPixels = 256;
    private const uint OpaqueBlack = 0xff000000;

    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>RGBA, the top row first.</summary>
    public uint[] Pixels { get; private set; } = [];

    /// <summary>The pixels drawn in, from the upper left, the last column and row included.</summary>
    private (int Left, int Top, int Right, int Bottom) _clip;

    public void Clear(int width, int height)
    {
        // The array is kept while the pixel count stays the same, so 200 by 100 followed by 100 by
        // 200 reuses it, and whoever still holds Pixels sees the new content.
        if (width * height != Pixels.Length)
            Pixels = new uint[width * height];
        (Width, Height) = (width, height);
        Array.Fill(Pixels, OpaqueBlack);
        // Must follow the new Width and Height, from which a null area takes its extent.
        ClipTo(null);
    }

    public void ClipTo(Rect? area)
    {
        var pixels = area ?? new Rect(Vector2.Zero, new Vector2(Width, Height));
        // Right and Bottom are inclusive, hence the minus one: 10 to 20 becomes 10 to 19. An area
        // off the picture ends before it starts, which leaves Fill no pixels.
        _clip = (
            Math.Max((int)pixels.Min.X, 0),
            Math.Max((int)pixels.Min.Y, 0),
            Math.Min((int)pixels.Max.X, Width) - 1,
            Math.Min((int)pixels.Max.Y, Height) - 1
        );
    }

    public void Clear(Rect area)
    {
        var (left, top, right, bottom) = (
            Math.Max((int)area.Min.X, 0),
            Math.Max((int)area.Min.Y, 0),
            Math.Min((int)area.Max.X, Width),
            Math.Min((int)area.Max.Y, Height)
        );
        // Right is exclusive here, unlike in the clip, which this ignores. An area beside the
        // picture would give AsSpan a negative length without the left < right test.
        for (var y = top; y < bottom && left < right; y++)
            Pixels.AsSpan(y * Width + left, right - left).Fill(OpaqueBlack);
    }

    public ITexture CreateTexture(int width, int height) => new Texture(width, height);

    public void Draw(ITexture texture, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        for (var i = 0; i < indices.Length; i += 3)
            Fill((Texture)texture, vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fill(Texture texture, Vertex a, Vertex b, Vertex c)
    {
        // Twice the signed area, in squared subpixels. Zero means that the snapped corners lie on
        // one line, and it would be divided by below.
        var area = new Edge(a.Position, b.Position).At(Snap(c.Position.X), Snap(c.Position.Y));
        if (area == 0)
            return;
        // Both windings are drawn: swapping two whole vertices flips the sign, so that inside is
        // positive for all three edges.
        if (area < 0)
            (b, c, area) = (c, b, -area);
        var (facingA, facingB, facingC) = (
            new Edge(b.Position, c.Position),
            new Edge(c.Position, a.Position),
            new Edge(a.Position, b.Position)
        );

        var texels = new Vector2(texture.Width, texture.Height);
        // An edge's value over the area is the weight of the corner opposite it, so these are the
        // changes in b's and c's weights per pixel to the right; a's is the remainder.
        var (stepB, stepC) = ((float)facingB.StepX / area, (float)facingC.StepX / area);
        var uvStep = ((b.Uv - a.Uv) * stepB + (c.Uv - a.Uv) * stepC) * texels;
        var colorStep = (b.Color - a.Color) * stepB + (c.Color - a.Color) * stepC;
        var top = (int)Math.Max(_clip.Top, Math.Min(a.Position.Y, Math.Min(b.Position.Y, c.Position.Y)));
        var bottom = (int)Math.Min(_clip.Bottom, Math.Max(a.Position.Y, Math.Max(b.Position.Y, c.Position.Y)));
        for (var y = top; y <= bottom; y++)
        {
            long centerY = y * SubPixels + SubPixels / 2;
            (long First, long Last) span = (_clip.Left, _clip.Right);
            facingA.Narrow(ref span, centerY);
            facingB.Narrow(ref span, centerY);
            facingC.Narrow(ref span, centerY);
            if (span.First > span.Last)
                continue;

            var centerX = span.First * SubPixels + SubPixels / 2;
            var (weightB, weightC) = (
                (float)facingB.At(centerX, centerY) / area,
                (float)facingC.At(centerX, centerY) / area
            );
            // Texel centres lie at halves, so taking off 0.5 makes a whole number mean exactly one
            // texel in Sample.
            var uv = (a.Uv + (b.Uv - a.Uv) * weightB + (c.Uv - a.Uv) * weightC) * texels - new Vector2(0.5f);
            var color = a.Color + (b.Color - a.Color) * weightB + (c.Color - a.Color) * weightC;
            var row = Pixels.AsSpan(y * Width + (int)span.First, (int)(span.Last - span.First + 1));
            for (var x = 0; x < row.Length; x++)
            {
                var source = texture.Sample(uv + uvStep * x) * (color + colorStep * x);
                // The source's colour is added unscaled, as premultiplied alpha: at alpha 127.5
                // half of the old pixel stays. The whole vector is tested, because colour with
                // zero alpha still adds light.
                if (source != Vector4.Zero)
                    row[x] = Pack(source + Unpack(row[x]) * (1 - source.W / 255));
            }
        }
    }

    private static long Snap(float coordinate) => (long)MathF.Round(coordinate * SubPixels);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector4 Unpack(uint pixel) =>
        Vector128
            .ConvertToSingle(
                Vector128.WidenLower(Vector128.WidenLower(Vector128.CreateScalar(pixel).AsByte())).AsInt32()
            )
            .AsVector4();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color)
    {
        var rounded = Vector128.MinNative(color.AsVector128() + Vector128.Create(0.5f), Vector128.Create(255f));
        var channels = Vector128.ConvertToInt32Native(rounded).AsByte();
        // Picks the low byte of each of the four integers, at offsets 0, 4, 8 and 12, with the
        // first channel lowest, as Unpack expects.
        return Vector128.Shuffle(channels, Vector128.Create(0x0c080400u).AsByte()).AsUInt32().ToScalar();
    }

    /// <summary>A directed edge; <see cref="At"/> is positive on the triangle's side of it.</summary>
    private readonly struct Edge(Vector2 from, Vector2 to)
    {
        private readonly long _x = Snap(from.X);
        private readonly long _y = Snap(from.Y);
        private readonly long _dx = Snap(to.X) - Snap(from.X);
        private readonly long _dy = Snap(to.Y) - Snap(from.Y);

        public long StepX => -_dy * SubPixels;

        /// <summary>
        /// Reversing an edge exactly negates this, so two triangles on either side of a shared edge
        /// agree on every pixel centre.
        /// </summary>
        public long At(long x, long y) => _dx * (y - _y) - _dy * (x - _x);

        /// <summary>Keeps the pixels of a row that lie inside. One that lies on the edge goes to one side only.</summary>
        public void Narrow(ref (long First, long Last) span, long centerY)
        {
            // True for left and top edges, and for just one of an edge's two directions, so a
            // centre on a shared edge is drawn once.
            var ownsTies = _dy < 0 || (_dy == 0 && _dx > 0);
            // The value at column 0's centre. Taking off 1 turns "at least zero" into "above
            // zero", as the values are whole.
            var atZero = At(SubPixels / 2, centerY) - (ownsTies ? 0 : 1);
            // Rounds up to the first column that is not negative: with a step of 256 and -300 at
            // column 0, 555 / 256 gives 2. For other edges, a negative start empties the row
            // before the division, which would round it to column 0.
            if (StepX > 0)
                span.First = Math.Max(span.First, atZero >= 0 ? 0 : (StepX - 1 - atZero) / StepX);
            else if (atZero < 0)
                span.Last = -1;
            else if (StepX < 0)
                span.Last = Math.Min(span.Last, atZero / -StepX);
        }
    }

    private sealed class Texture(int width, int height) : ITexture
    {
        // Left unset: pages are large, and nothing reads beyond what was uploaded.
        private readonly uint[] _texels = GC.AllocateUninitializedArray<uint>(width * height);

        public int Width { get; } = width;
        public int Height { get; } = height;

        public void Upload(int x, int y, int width, int height, ReadOnlySpan<byte> pixels)
        {
            var source = MemoryMarshal.Cast<byte, uint>(pixels);
            for (var row = 0; row < height; row++)
                source.Slice(row * width, width).CopyTo(_texels.AsSpan((y + row) * Width + x));
        }

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public Vector4 Sample(Vector2 at)
        {
            // Stops one short of the last column so that the right neighbour exists, which takes a
            // texture at least 2 wide. At Width - 1 the fraction is then 1, wholly the last texel.
            var x = Math.Clamp(float.ConvertToIntegerNative<int>(at.X), 0, Width - 2);
            var y = Math.Clamp(float.ConvertToIntegerNative<int>(at.Y), 0, Height - 2);
            var index = y * Width + x;
            var (a, b, c, d) = (_texels[index], _texels[index + 1], _texels[index + Width], _texels[index + Width + 1]);
            if (a == b && a == c && a == d)
                return Unpack(a);
            var upper = Vector4.Lerp(Unpack(a), Unpack(b), at.X - x);
            return Vector4.Lerp(upper, Vector4.Lerp(Unpack(c), Unpack(d), at.X - x), at.Y - y);
        }

        public void Dispose() { }
    }
}
