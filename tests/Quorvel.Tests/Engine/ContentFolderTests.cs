/*
 * Builds a bundle's folders in a temporary place and checks where ContentFolder.Locate finds the
 * content: beside the program if it is there, otherwise among the resources, and beside the
 * program again when neither folder exists.
 */
namespace Quorvel.Tests.Engine;

public sealed class ContentFolderTests
{
    [Theory]
    [InlineData(true, false, "MacOS/content")]
    [InlineData(false, true, "Resources/content")]
    [InlineData(true, true, "MacOS/content")]
    [InlineData(false, false, "MacOS/content")]
    public void The_content_lies_beside_the_program_or_among_a_bundle_s_resources(
        bool isBeside,
        bool isBundled,
        string found
    )
    {
        var contents = Directory.CreateTempSubdirectory("quorvel-bundle-").FullName;
        var program = Directory.CreateDirectory(Path.Combine(contents, "MacOS")).FullName;
        if (isBeside)
            Directory.CreateDirectory(Path.Combine(program, "content"));
        if (isBundled)
            Directory.CreateDirectory(Path.Combine(contents, "Resources", "content"));

        var root = ContentFolder.Locate(program + Path.DirectorySeparatorChar);

        // Both paths are made full, so that a root reached through a parent folder still compares
        // equal.
        Assert.Equal(Path.GetFullPath(Path.Combine(contents, found)), Path.GetFullPath(root));
        Directory.Delete(contents, recursive: true);
    }
}
