using System.CommandLine;
using Quorvel.Tools.Bench;
using Quorvel.Tools.Gallery;

RootCommand root = new("Quorvel's tools. Each exits non-zero on a failure.")
{
    BenchCommand.Create(),
    GalleryCommand.Create(),
};
return root.Parse(args).Invoke();
