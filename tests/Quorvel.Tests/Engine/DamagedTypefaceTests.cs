using System.Buffers.Binary;
using System.Text;
using Quorvel.Engine.Interface;
using SkiaSharp;

namespace Quorvel.Tests.Engine;

/// <summary>The typeface that ships inside the engine, read from damaged copies of its file.</summary>
public sealed class DamagedTypefaceTests
{
    private static readonly byte[] Whole = ReadShipped();

    /// <param name="table">The table of the font file that is damaged, or the header before them.</param>
    /// <param name="flip">Whether its bytes are flipped, not cleared.</param>
    [Theory]
    [InlineData("header", false, "it is not a typeface")]
    [InlineData("glyf", false, "it has no shape for [A]")]
    [InlineData("loca", true, "it has no shape for [A]")]
    [InlineData("hmtx", true, "is not of a letter's size")]
    [InlineData("maxp", false, "it has no shape for [A]")]
    [InlineData("∞", false, "it has no shape for [∞]")]
    public void A_damaged_typeface_is_told_and_a_plain_one_that_draws_letters_stands_in(
        string table,
        bool flip,
        string fault
    )
    {
        var damaged = Damage(table, flip);

        var (face, told) = Typeface.Read(SKData.CreateCopy(damaged));

        Assert.StartsWith("cannot be read: ", told);
        Assert.Contains(fault, told);
        Assert.Null(Typeface.FaultOfGlyphs(face));
    }

    [Fact]
    public void The_first_stand_in_that_draws_every_letter_stands_in()
    {
        using var noShapes = SKTypeface.FromData(SKData.CreateCopy(Damage("glyf", false)));
        using var noInfinity = SKTypeface.FromData(SKData.CreateCopy(Damage("∞", false)));
        using var whole = SKTypeface.FromData(SKData.CreateCopy(Whole));

        var (face, _) = Typeface.Read(SKData.CreateCopy(Damage("header", false)), [null, noShapes, noInfinity, whole]);

        Assert.Same(whole, face);
    }

    [Fact]
    public void The_shipped_typeface_is_read_as_it_is()
    {
        var (face, fault) = Typeface.Read(SKData.CreateCopy(Whole));

        Assert.Null(fault);
        Assert.Equal("Inter", face.FamilyName);
    }

    private static byte[] ReadShipped()
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream("Inter-Bold.ttf")!;
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>A copy whose table of that tag, whose first bytes, or whose outline of that one letter are cleared or flipped.</summary>
    private static byte[] Damage(string table, bool flip)
    {
        var copy = (byte[])Whole.Clone();
        var (offset, length) = table switch
        {
            "header" => (0, 12),
            [var letter] => Outline(letter),
            _ => Table(table),
        };
        foreach (ref var value in copy.AsSpan(offset, length))
            value = flip ? (byte)~value : (byte)0;
        return copy;
    }

    /// <summary>Where a letter's outline lies in the glyf table, by its glyph's entries in the loca table.</summary>
    private static (int Offset, int Length) Outline(char letter)
    {
        using var face = SKTypeface.FromData(SKData.CreateCopy(Whole));
        using var font = new SKFont(face);
        var id = font.GetGlyph(letter);
        var isLong = BinaryPrimitives.ReadInt16BigEndian(Whole.AsSpan(Table("head").Offset + 50)) == 1;
        var loca = Table("loca").Offset;
        int At(int glyph) =>
            isLong
                ? (int)BinaryPrimitives.ReadUInt32BigEndian(Whole.AsSpan(loca + 4 * glyph))
                : 2 * BinaryPrimitives.ReadUInt16BigEndian(Whole.AsSpan(loca + 2 * glyph));
        Assert.NotEqual(0, id);
        return (Table("glyf").Offset + At(id), At(id + 1) - At(id));
    }

    /// <summary>Where a table lies, from the directory that follows the file's first twelve bytes.</summary>
    private static (int Offset, int Length) Table(string tag)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(Whole.AsSpan(4));
        for (var entry = 12; entry < 12 + 16 * count; entry += 16)
            if (Encoding.ASCII.GetString(Whole, entry, 4) == tag)
                return (
                    (int)BinaryPrimitives.ReadUInt32BigEndian(Whole.AsSpan(entry + 8)),
                    (int)BinaryPrimitives.ReadUInt32BigEndian(Whole.AsSpan(entry + 12))
                );
        throw new ArgumentException($"The font has no [{tag}] table.", nameof(tag));
    }
}
