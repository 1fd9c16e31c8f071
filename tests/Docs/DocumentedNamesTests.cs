using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace CountingHouse.Tests.Docs;

/// <summary>
/// The docs name classes so that a reader can find them; a rename that forgets the docs sends the reader nowhere.
/// Every name in backticks that reads like one of ours (a compound in capitals, perhaps with a member after a dot)
/// must be a type of the built assemblies, a folder of their namespaces, or a member of their types: a method, a
/// property, a record's field or an enum's value.
/// </summary>
public sealed partial class DocumentedNamesTests
{
    /// <summary>
    /// Written like types but none: what the decisions' foldings fold into code, and a pattern of names.
    /// </summary>
    private static readonly HashSet<string> NotTypes =
    [
        "ConfigInstaller",
        "DataAssetInstaller",
        "LevelDataAssetInstaller",
        "ConfigLevelInstaller",
        "AbstractTemplateInstaller",
        "InitTemplateInstaller",
        "GdprTemplateInstaller",
        "ProjectTemplateInstaller",
        "ShopTemplateInstaller",
        "ComponentPersistence.Factory",
        "AreaExpansionPersistence.Factory",
        "IdleCashPersistence.Factory",
        "MigrationV", // MigrationV<n>, one a version
    ];

    private static readonly Lazy<Names> Ours = new(Names.Load);

    [Fact]
    public void Every_name_in_the_docs_is_a_type_member_or_folder_of_the_game()
    {
        var unknown = Documents()
            .SelectMany(document => Spans(File.ReadAllText(document)).Select(span => (document, span)))
            .Where(each => !Resolves(each.span))
            .Select(each => $"{Path.GetFileName(each.document)}: `{each.span}`")
            .Distinct()
            .ToList();
        Assert.True(unknown.Count == 0, "Named in the docs, found nowhere:\n" + string.Join("\n", unknown));
    }

    [Theory]
    [InlineData("`CustomerSpawnLevelProvider` draws a kind", true)]
    [InlineData("`CustomerSpawnLevelProvidor` draws a kind", false)]
    [InlineData("through `IapStoreService.Purchase`", true)]
    [InlineData("through `IapStoreService.Buy`", false)]
    [InlineData("`BankActorSpawnModel.Factory` and `SceneIndex.Level_0`", true)]
    [InlineData("`BankActorSpawnModel.Maker`", false)]
    [InlineData("`EngineLoop.Current.Local<T>()`", true)]
    [InlineData("`IPromise<Unit>` of `RemoteContent`", true)]
    [InlineData("`Services/RemoteShop`, `content/tables/bank-N.json`, `dotnet test`, `Region_0`", true)]
    public void A_made_up_name_is_caught_and_paths_commands_and_plain_words_are_left_alone(string text, bool known) =>
        Assert.Equal(known, Spans(text).All(Resolves));

    private static IEnumerable<string> Documents()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "CountingHouse.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The sources are not above the tests.");
        return
        [
            Path.Combine(root.FullName, "README.md"),
            .. Directory.GetFiles(Path.Combine(root.FullName, "docs"), "*.md"),
        ];
    }

    /// <summary>The spans in backticks that read like a name of ours, without type arguments or a call's brackets.</summary>
    private static IEnumerable<string> Spans(string markdown) =>
        Backticked()
            .Matches(markdown)
            .Select(match => Arguments().Replace(match.Groups[1].Value, ""))
            .Where(span => Candidate().IsMatch(span) && Compound().IsMatch(span));

    private static bool Resolves(string span)
    {
        var names = Ours.Value;
        if (NotTypes.Contains(span) || names.Texts.Contains(span))
            return true;
        var segments = span.Split('.');
        // Leading segments may be the namespace's folders; the first type decides the rest.
        var first = Array.FindIndex(segments, names.Types.ContainsKey);
        if (first < 0)
            return segments.All(segment => names.Folders.Contains(segment) || names.Members.Contains(segment));
        if (!segments[..first].All(names.Folders.Contains))
            return false;
        if (first == segments.Length - 1)
            return true;
        var member = segments[first + 1];
        return names.Types[segments[first]].Any(type => Has(type, member, names.Extensions));
    }

    private static bool Has(Type type, string member, ILookup<string, Type> extensions) =>
        type.GetMember(member, Inherited).Length > 0
        || type.GetInterfaces().Any(contract => contract.GetMember(member, Inherited).Length > 0)
        || type.GetNestedTypes(Inherited).Any(nested => Plain(nested.Name) == member)
        || extensions[member].Any(extended => extended.IsAssignableFrom(type) || extended.IsGenericParameter);

    private const BindingFlags Declared =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    private const BindingFlags Inherited =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.FlattenHierarchy;

    private static string Plain(string name) => name.Split('`')[0];

    /// <param name="Texts">Every string that the code holds: keys, event names, the names of debug actions.</param>
    /// <param name="Extensions">Extension methods by name, with the type that each extends.</param>
    private sealed record Names(
        Dictionary<string, List<Type>> Types,
        HashSet<string> Folders,
        HashSet<string> Members,
        HashSet<string> Texts,
        ILookup<string, Type> Extensions
    )
    {
        public static Names Load()
        {
            var files = Directory.GetFiles(AppContext.BaseDirectory, "CountingHouse.*.dll");
            var ours = files.Select(path => Assembly.Load(AssemblyName.GetAssemblyName(path))).ToList();
            var types = ours.SelectMany(assembly => assembly.GetTypes()).ToList();
            var members = types.SelectMany(type => type.GetMembers(Declared)).ToList();
            var extensions = members
                .OfType<MethodInfo>()
                .Where(method => method.IsDefined(typeof(ExtensionAttribute)))
                .ToLookup(method => method.Name, method => Open(method.GetParameters()[0].ParameterType));
            return new(
                types
                    .Concat(typeof(object).Assembly.GetExportedTypes())
                    .GroupBy(type => Plain(type.Name))
                    .ToDictionary(group => group.Key, group => group.ToList()),
                [.. types.SelectMany(type => (type.Namespace ?? "").Split('.'))],
                [.. members.Select(member => member.Name)],
                [
                    .. files.SelectMany(StringsOf),
                    .. members
                        .OfType<FieldInfo>()
                        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
                        .Select(field => (string)field.GetRawConstantValue()!),
                ],
                extensions
            );
        }

        private static Type Open(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

        /// <summary>The literals of an assembly's code.</summary>
        private static IEnumerable<string> StringsOf(string assembly)
        {
            using var file = new PEReader(File.OpenRead(assembly));
            var metadata = file.GetMetadataReader();
            List<string> strings = [];
            for (
                var handle = MetadataTokens.UserStringHandle(1);
                !handle.IsNil;
                handle = metadata.GetNextHandle(handle)
            )
                strings.Add(metadata.GetUserString(handle));
            return strings;
        }
    }

    [GeneratedRegex(@"`([^`\n]+)`")]
    private static partial Regex Backticked();

    [GeneratedRegex(@"<[^<>]*>|\([^()]*\)")]
    private static partial Regex Arguments();

    [GeneratedRegex(@"^[A-Z]\w*(\.\w+)*$")]
    private static partial Regex Candidate();

    [GeneratedRegex(@"[a-z0-9][A-Z]")]
    private static partial Regex Compound();
}
