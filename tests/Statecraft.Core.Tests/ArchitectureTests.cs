/*
 * Compiles the core's sources in memory with Roslyn and fails when a file names a type declared in
 * a folder that comes later in a fixed order. The test locates the repository from its own output
 * directory, builds one compilation, resolves each simple name to the types it brings in, and
 * compares the ranks of the two folders. Breaches are gathered first and asserted at the end, so
 * one run lists them together. Compile errors are asserted before them, because the list of
 * breaches means little unless the names were bound.
 */
using System.Globalization;
using System.Xml.Linq;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Statecraft.Core.Tests;

/// <summary>The core's folders form one line: each uses only the folders before it.</summary>
public class ArchitectureTests
{
    /// <summary>
    /// Position is rank: a folder may use itself and the entries to its left. A new top-level
    /// folder needs a place here, or the test stops at its first file.
    /// </summary>
    private static readonly string[] Order =
        ["platform", "cards", "model", "persistence", "rules", "cpu", "net", "presentation", "device", "title", "tutorial"];

    /// <summary>
    /// Parsing the files directly bypasses MSBuild, so the SDK's implicit usings are supplied by
    /// hand; without them names such as List would not bind.
    /// </summary>
    private static readonly string[] ImplicitUsings =
        ["System", "System.Collections.Generic", "System.IO", "System.Linq", "System.Net.Http", "System.Threading", "System.Threading.Tasks"];

    [Fact]
    public void No_folder_of_the_core_uses_a_later_one()
    {
        var repo = Repository();
        var core = Path.Combine(repo, "src", "Statecraft.Core");
        var compilation = Compile(repo, core);
        var uses = new SortedSet<string>(StringComparer.Ordinal);
        // The tree of generated global usings has no path and belongs to no folder, so it is
        // passed over.
        foreach (var tree in compilation.SyntaxTrees.Where(t => t.FilePath.Length > 0))
        {
            var folder = Folder(core, tree.FilePath);
            Assert.True(Rank(folder) < int.MaxValue, $"{folder}/ has no place in the line");
            var model = compilation.GetSemanticModel(tree);
            foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
            {
                foreach (var type in TypesOf(model.GetSymbolInfo(name).Symbol))
                {
                    // Types from referenced assemblies have no source location and give null here,
                    // which exempts them.
                    var used = type.Locations.FirstOrDefault(l => l.IsInSource)?.SourceTree?.FilePath;
                    // Strictly greater, so uses within one folder pass: cards (1) naming a type of
                    // rules (4) is recorded, rules naming one of cards is not.
                    if (used != null && Rank(Folder(core, used)) > Rank(folder))
                    {
                        uses.Add($"{Path.GetRelativePath(core, tree.FilePath)} uses {type.Name} of {Folder(core, used)}/");
                    }
                }
            }
        }
        var unbound = Unbound(compilation);
        Assert.True(unbound.Count == 0, string.Join("\n", unbound));
        Assert.True(uses.Count == 0, string.Join("\n", uses));
    }

    /// <summary>
    /// Errors outside the serialised forms, whose JSON contexts miss the members the build generates: a name
    /// that does not bind could hide a use.
    /// </summary>
    private static List<string> Unbound(CSharpCompilation compilation) =>
        compilation.GetDiagnostics()
            .Where(d => d.Severity == DiagnosticSeverity.Error)
            .Where(d => !d.GetMessage(CultureInfo.InvariantCulture).Contains("JsonContext", StringComparison.Ordinal))
            .Where(d => d.Location.SourceTree?.FilePath is not { } file || !(file.EndsWith(".Serial.cs", StringComparison.Ordinal) || file.EndsWith("JsonContext.cs", StringComparison.Ordinal)))
            .Select(d => d.ToString())
            .ToList();

    /// <summary>The named types a symbol brings in: the type itself or the member's owner, and the member's own type.</summary>
    private static IEnumerable<INamedTypeSymbol> TypesOf(ISymbol? symbol)
    {
        // Member and local types count even where the source never spells them, as with var or a
        // chained call. An unresolved name arrives as null and yields nothing.
        var types = symbol switch
        {
            null or INamespaceSymbol => [],
            ITypeSymbol t => [t],
            IFieldSymbol f => [f.ContainingType, f.Type],
            IPropertySymbol p => [p.ContainingType, p.Type],
            IMethodSymbol m => [m.ContainingType, m.ReturnType, .. m.TypeArguments],
            IEventSymbol e => [e.ContainingType, e.Type],
            ILocalSymbol l => [l.Type],
            IParameterSymbol p => [p.Type],
            _ => new ITypeSymbol?[] { symbol.ContainingType },
        };
        return types.SelectMany(Named);
    }

    /// <summary>
    /// Unwraps arrays and generics, so a List of X arrays gives both List and X. Type parameters
    /// fall to the empty case, which ends the recursion.
    /// </summary>
    private static IEnumerable<INamedTypeSymbol> Named(ITypeSymbol? type) => type switch
    {
        INamedTypeSymbol n => [n.OriginalDefinition, .. n.TypeArguments.SelectMany(Named)],
        IArrayTypeSymbol a => Named(a.ElementType),
        _ => [],
    };

    /// <summary>
    /// IndexOf answers -1 for an unlisted folder, which would rank before all others; it is turned
    /// into the largest rank instead.
    /// </summary>
    private static int Rank(string folder) => Array.IndexOf(Order, folder) is var i && i >= 0 ? i : int.MaxValue;

    /// <summary>
    /// The first segment below the core: cards/A.cs gives "cards", while a file directly in the
    /// core gives its own name, which has no rank.
    /// </summary>
    private static string Folder(string core, string file) => Path.GetRelativePath(core, file).Split(Path.DirectorySeparatorChar)[0];

    /// <summary>The core's sources as the build sees them: the implicit and the project's global usings, the runtime's assemblies.</summary>
    private static CSharpCompilation Compile(string repo, string core)
    {
        var options = new CSharpParseOptions(LanguageVersion.Preview);
        var projectUsings = XDocument.Load(Path.Combine(repo, "build", "CoreUsings.props"))
            .Descendants("Using").Select(u => (string)u.Attribute("Include")!);
        var usings = string.Concat(ImplicitUsings.Concat(projectUsings).Select(n => $"global using {n};\n"));
        // Build output holds generated sources that would declare things twice, so bin and obj are
        // left out.
        var files = Directory.EnumerateFiles(core, "*.cs", SearchOption.AllDirectories)
            .Where(f => Folder(core, f) is not ("bin" or "obj"));
        var trees = files.Select(f => CSharpSyntaxTree.ParseText(File.ReadAllText(f), options, f))
            .Append(CSharpSyntaxTree.ParseText(usings, options));
        // The runtime host publishes its assembly paths as one string joined by the platform's
        // path separator.
        var references = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(p => MetadataReference.CreateFromFile(p));
        return CSharpCompilation.Create("core", trees, references, new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));
    }

    private static string Repository()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test binaries until a directory holds the solution file; above the root
        // Parent is null and the loop ends.
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Statecraft.sln")))
        {
            dir = dir.Parent;
        }
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Statecraft.sln above " + AppContext.BaseDirectory);
    }
}
