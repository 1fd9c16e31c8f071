using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace CountingHouse.Tests.Docs;

/// <summary>
/// The docs name classes so that a reader can find them; a rename that forgets the docs sends the reader nowhere.
/// Every name in backticks that reads like one of ours (a word in capitals, perhaps with a member after a dot) must
/// be a type of the built assemblies, a folder of their namespaces, or a member of their types: a method, a property,
/// a record's field or an enum's value (alone, only where its enum is named too); after a type, a member of that type. Every path in backticks must be in the
/// sources.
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

    /// <summary>Strings of the code that share their names with an enum's value by chance: debug actions.</summary>
    private static readonly HashSet<string> TextsNamedLikeValues = ["UpgradeComponent"];

    /// <summary>Paths of the data folder and the machine, not of the sources.</summary>
    private static readonly HashSet<string> NotInSources = ["Dravik/", "~/.config"];

    private static readonly Lazy<Names> Ours = new(Names.Load);

    private static readonly Lazy<List<string>> Sources = new(SourcePaths);

    [Fact]
    public void Every_name_in_the_docs_is_a_type_member_or_folder_of_the_game_and_every_path_is_there()
    {
        var unknown = Documents()
            .SelectMany(document =>
                Blocks(File.ReadAllText(document))
                    .SelectMany(block => Spans(block).Where(span => !Resolves(span, block)))
                    .Concat(Paths(File.ReadAllText(document)).Where(path => !Exists(path)))
                    .Select(span => $"{Path.GetFileName(document)}: `{span}`")
            )
            .Distinct()
            .ToList();
        Assert.True(unknown.Count == 0, "Named in the docs, found nowhere:\n" + string.Join("\n", unknown));
    }

    [Fact]
    public void A_type_that_the_docs_place_in_a_folder_is_declared_there()
    {
        var misplaced = Documents()
            .SelectMany(document =>
                Placements(File.ReadAllText(document))
                    .SelectMany(placement => Misplaced(placement.Names, placement.Folders))
                    .Select(name => $"{Path.GetFileName(document)}: `{name}`")
            )
            .Distinct()
            .ToList();
        Assert.True(misplaced.Count == 0, "Placed in the docs where it is not:\n" + string.Join("\n", misplaced));
    }

    [Theory]
    [InlineData("| a bank | `StageId`, `LevelSceneInstaller` | `Game/World`, `Game/Startup` |", true)]
    [InlineData("| a bank | `StageId`, `LevelSceneInstaller` | `Game/World`, `App/Scenes` |", false)]
    [InlineData("| a region | `RegionId` has `Region_0` | `Game/World/RegionId.cs` |", true)]
    [InlineData("its `MarketingOfficeProcessorModel` (`CoreLoop/Staffing`) makes calls", true)]
    [InlineData("its `MarketingOfficeProcessorModel` (`CoreLoop/Areas`) makes calls", false)]
    [InlineData("| `Services/CloudSave` | when and whether: `CloudSaveSaver` uploads |", true)]
    [InlineData("| `sampler` | the client (`Services/Backend/Sampler`), bound by `DataPlatformInstaller` |", true)]
    [InlineData("each asks for a card (`ShopOfferCardController` and its kinds, in `Game/Shop/Offers/Cards`)", true)]
    [InlineData("each asks for a card (`ShopOfferCardController` and its kinds, in `Game/Shop/Panel`)", false)]
    [InlineData("sent with every event | `ZentrikIdStorage` in `Services/Backend/Accounts` |", true)]
    [InlineData("sent with every event | `ZentrikIdStorage` in\n`Services/Backend/Calls` |", false)]
    [InlineData("`ShopPackageModel`, whose conditions live in `Game/Shop/Conditions`", true)]
    public void A_type_placed_in_another_folder_is_caught(string text, bool placed) =>
        Assert.Equal(placed, Placements(text).All(placement => !Misplaced(placement.Names, placement.Folders).Any()));

    [Theory]
    [InlineData("`CustomerSpawnLevelProvider` draws a kind", true)]
    [InlineData("`CustomerSpawnLevelProvidor` draws a kind", false)]
    [InlineData("through `IapStoreService.Purchase`", true)]
    [InlineData("through `IapStoreService.Buy`", false)]
    [InlineData("`BankActorSpawnModel.Factory` and `SceneIndex.Level_0`", true)]
    [InlineData("`BankActorSpawnModel.Maker`", false)]
    [InlineData("`EngineLoop.Current.Local<T>()`", true)]
    [InlineData("`IPromise<Unit>` of `RemoteContent`", true)]
    [InlineData("`Legibility` keeps a text readable", true)]
    [InlineData("`Legibilty` keeps a text readable", false)]
    [InlineData("waits on `Frames.After` and `Frames.Watch`", true)]
    [InlineData("waits on `Frames.Glance`", false)]
    [InlineData("a price in `CurrencyType.Premium`", true)]
    [InlineData("a price in `CurrencyKind.Premium`", false)]
    [InlineData("a price in `ResourceType.Premium`, a property that holds a currency", false)]
    [InlineData("`Foundation.Promises`, `Game.Shell`, `Purchasing.PurchaseType`, `Line(3).Naming(area)`", true)]
    [InlineData("`Purchasing.Premium`", false)]
    [InlineData("`dotnet test`, `RegionId` has `Region_0`, `HEAD`, `T`", true)]
    [InlineData("`DataPlatformEventName` has `TechnicalHealthAlert`", true)]
    [InlineData("`TechnicalHealthAlert` reports a stall", false)]
    [InlineData("the debug action `UpgradeComponent`", true)]
    [InlineData("the debug action `SaveNow`, the method `Hold`, the tone `Tone.Teal`", true)]
    [InlineData("`LocaKeys.GoldIngots` and `VersionBlockingCheatContainer.BlockingType`", true)]
    [InlineData("texts are `GoldIngots`", false)]
    [InlineData("the container's `BlockingType`", false)]
    public void A_made_up_or_misplaced_name_is_caught_and_commands_and_placeholders_are_left_alone(
        string text,
        bool known
    ) => Assert.Equal(known, Spans(text).All(span => Resolves(span, text)));

    [Theory]
    [InlineData("`Services/RemoteShop` and `Game/Shell/CloseGame`", true)]
    [InlineData("`Services/RemoteShops`", false)]
    [InlineData("`content/tables/bank-N.json`, `text/*.json` and `inline/NAME-plate.svg`", true)]
    [InlineData("`content/tables/vault-N.json`", false)]
    [InlineData("`Game/World/RegionId.cs` and `Game/World/Map/MapPanelController`", true)]
    [InlineData("`Game/World/Map/MapPanel`", false)]
    [InlineData("`market://details?id=`, `{hub}/messages`, `Dravik/`, a trailing `/`", true)]
    public void A_path_that_is_gone_is_caught(string text, bool known) => Assert.Equal(known, Paths(text).All(Exists));

    /// <summary>
    /// Where the docs say a type is: a row of a table with a cell of folders alone places the row's types in one of
    /// them, a folder in brackets right after a type places that type, and so does prose that says the type is "in"
    /// a folder, straight after it or at the end of its clause ("`X` and its kinds, in `Folder`").
    /// </summary>
    private static IEnumerable<(List<string> Names, List<string> Folders)> Placements(string markdown)
    {
        foreach (var line in markdown.Split('\n').Where(line => line.StartsWith('|')))
            if (line.Split('|').FirstOrDefault(FoldersAlone().IsMatch) is { } cell)
                yield return ([.. Spans(line)], [.. Paths(cell).Select(Folder)]);
        foreach (Match match in Placed().Matches(markdown))
            yield return ([match.Groups[1].Value], [Folder(match.Groups[2].Value)]);
        foreach (Match match in PlacedInProse().Matches(markdown))
            yield return ([match.Groups[1].Value], [Folder(match.Groups[2].Value)]);
    }

    private static string Folder(string path) =>
        path.EndsWith(".cs", StringComparison.Ordinal) ? path[..path.LastIndexOf('/')] : path.TrimEnd('/');

    /// <summary>The names of our types, of those given, that no file in the folders declares.</summary>
    private static IEnumerable<string> Misplaced(List<string> names, List<string> folders) =>
        names
            .Select(name => name.Split('.')[0])
            .Where(Declarations.Value.Contains)
            .Where(type =>
                !Declarations
                    .Value[type]
                    .Any(file => folders.Any(folder => file.Contains("/" + folder + "/", StringComparison.Ordinal)))
            );

    private static readonly Lazy<ILookup<string, string>> Declarations = new(() =>
        Sources
            .Value.Where(path => path.EndsWith(".cs", StringComparison.Ordinal))
            .SelectMany(path =>
                Declaration()
                    .Matches(File.ReadAllText(Path.Combine(Root(), path)))
                    .Select(match => (Type: match.Groups[1].Value, File: "/" + path))
            )
            .ToLookup(declared => declared.Type, declared => declared.File)
    );

    private static IEnumerable<string> Documents() =>
        [Path.Combine(Root(), "README.md"), .. Directory.GetFiles(Path.Combine(Root(), "docs"), "*.md")];

    private static string Root()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "CountingHouse.slnx")))
            root = root.Parent ?? throw new InvalidOperationException("The sources are not above the tests.");
        return root.FullName;
    }

    /// <summary>
    /// The spans in backticks that read like a name of ours, without type arguments or a call's brackets; a word all
    /// in capitals is a placeholder.
    /// </summary>
    private static IEnumerable<string> Spans(string markdown) =>
        Backticked()
            .Matches(markdown)
            .Select(match => Arguments().Replace(match.Groups[1].Value, ""))
            .Where(span => Candidate().IsMatch(span) && !Placeholder().IsMatch(span));

    /// <summary>The spans in backticks that are paths of the sources: no addresses, no data folder.</summary>
    private static IEnumerable<string> Paths(string markdown) =>
        Backticked()
            .Matches(markdown)
            .Select(match => match.Groups[1].Value)
            .Where(span =>
                span.Contains('/')
                && !span.StartsWith('/')
                && !span.Contains(' ')
                && !span.Contains("://")
                && !span.Contains('{')
                && !NotInSources.Contains(span)
            );

    /// <summary>
    /// Whether the sources hold the path, whole or as its last folders: `Services/Backend` stands for
    /// `src/Services/Backend`, and a type's path may leave out its ".cs". A word in capitals or a star stands for
    /// any name.
    /// </summary>
    private static bool Exists(string path)
    {
        var pattern = string.Concat(
            PathPieces()
                .Matches(path.TrimEnd('/'))
                .Select(piece =>
                    piece.Value == "*" ? "[^/]*"
                    : Placeholder().IsMatch(piece.Value) ? "[^/]+"
                    : Regex.Escape(piece.Value)
                )
        );
        var whole = new Regex($"(^|/){pattern}(\\.cs)?$");
        return Sources.Value.Any(whole.IsMatch);
    }

    private static List<string> SourcePaths()
    {
        var root = Root();
        string[] skipped = ["artifacts", "bin", "obj", ".git"];
        return
        [
            .. Directory
                .EnumerateFileSystemEntries(root, "*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(root, entry).Replace('\\', '/'))
                .Where(entry => !entry.Split('/').Intersect(skipped).Any()),
        ];
    }

    /// <summary>A paragraph, a list or a table: what a reader takes in as one.</summary>
    private static IEnumerable<string> Blocks(string markdown) => BlankLines().Split(markdown);

    /// <param name="block">Where the span stands, which may name the enumeration of a value named alone.</param>
    private static bool Resolves(string span, string block)
    {
        var names = Ours.Value;
        if (NotTypes.Contains(span))
            return true;
        var segments = span.Split('.');
        if (segments.Length == 1)
            return names.Types.ContainsKey(span) || names.Folders.Contains(span) || IsLoneMember(span, names, block);
        if (names.Texts.Contains(span))
            return true;
        // Leading segments may be the namespace's folders; the first type decides the rest.
        return IsOfType(segments, names) || segments.All(names.Folders.Contains) || IsMemberChain(segments, names);
    }

    /// <summary>
    /// A name alone that is no type may be a method, an enum's value beside its enum's name, a property of a type not
    /// ours, or a string of the code. A property or field that holds one of our types, a constant, and an enum's value
    /// are most often named after a type, and would keep the type's old name alive in the docs after its rename (an
    /// event's name is its value's, written into the code as a string): the name is then a type's or nothing.
    /// </summary>
    private static bool IsLoneMember(string name, Names names, string block)
    {
        var members = names.ByMember[name].ToList();
        if (members.Exists(member => IsNamedAlone(member, block)))
            return true;
        var sharedByChance = TextsNamedLikeValues.Contains(name);
        return !members.Exists(member =>
                member is PropertyInfo || member is FieldInfo field && !(sharedByChance && IsEnumValue(field))
            ) && names.Texts.Contains(name);
    }

    private static bool IsEnumValue(FieldInfo field) => field is { IsLiteral: true, DeclaringType.IsEnum: true };

    private static bool IsNamedAlone(MemberInfo member, string block) =>
        member switch
        {
            MethodInfo => true,
            FieldInfo { IsLiteral: true } field => IsEnumValue(field) && Mentions(block, field.DeclaringType!),
            FieldInfo field => !IsOurs(field.FieldType),
            PropertyInfo property => !IsOurs(property.PropertyType),
            _ => false,
        };

    /// <summary>
    /// An enumeration's value alone is read as that value only beside its enumeration's name: a type renamed
    /// would otherwise live on in the docs through any value of that name, as an event named after it does.
    /// </summary>
    private static bool Mentions(string block, Type type) =>
        Regex.IsMatch(block, $@"\b{Regex.Escape(Plain(type.Name))}\b", RegexOptions.CultureInvariant);

    private static bool IsOurs(Type type) =>
        type.Assembly.GetName().Name!.StartsWith("CountingHouse.", StringComparison.Ordinal);

    private static bool IsOfType(string[] segments, Names names)
    {
        var first = Array.FindIndex(segments, names.Types.ContainsKey);
        if (first < 0 || !segments[..first].All(names.Folders.Contains))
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
        || !IsStatic(type) && Extends(type, member, extensions);

    /// <summary>
    /// A member, and after each dot a member of what the one before it gives: `Purchasing.PurchaseType` is a field of
    /// the record that `Purchasing` holds. An instance gives no enum's value, so `CurrencyType.Premium` is no chain.
    /// </summary>
    private static bool IsMemberChain(string[] segments, Names names)
    {
        var given = names.ByMember[segments[0]].Select(Given).ToList();
        foreach (var segment in segments.Skip(1))
            given =
            [
                .. given
                    .OfType<Type>()
                    .SelectMany(type =>
                        InstanceMembers(type, segment)
                            .Select(Given)
                            .DefaultIfEmpty(Extends(type, segment, names.Extensions) ? typeof(object) : null)
                    ),
            ];
        return given.Any(type => type is not null);
    }

    private static IEnumerable<MemberInfo> InstanceMembers(Type type, string name) =>
        type.GetMember(name, Instances)
            .Concat(type.GetInterfaces().SelectMany(contract => contract.GetMember(name, Instances)));

    /// <summary>What a member hands to the next one; an open type argument could be anything.</summary>
    private static Type? Given(MemberInfo member)
    {
        var type = member switch
        {
            PropertyInfo property => property.PropertyType,
            FieldInfo field => field.FieldType,
            MethodInfo method => method.ReturnType,
            _ => null,
        };
        return type is { IsGenericParameter: true } ? typeof(object) : type;
    }

    private static bool Extends(Type type, string member, ILookup<string, Type> extensions) =>
        extensions[member]
            .Any(extended =>
                extended.IsAssignableFrom(type) || extended.IsGenericParameter || IsOpenOf(extended, type)
            );

    private static bool IsOpenOf(Type open, Type type) =>
        open.IsGenericTypeDefinition
        && (
            type.IsGenericType && type.GetGenericTypeDefinition() == open
            || type.GetInterfaces()
                .Any(contract => contract.IsGenericType && contract.GetGenericTypeDefinition() == open)
        );

    private static bool IsStatic(Type type) => type is { IsAbstract: true, IsSealed: true };

    private const BindingFlags Instances =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.FlattenHierarchy;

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
    /// <param name="ByMember">Every member of the built assemblies by its name.</param>
    private sealed record Names(
        Dictionary<string, List<Type>> Types,
        HashSet<string> Folders,
        HashSet<string> Members,
        HashSet<string> Texts,
        ILookup<string, Type> Extensions,
        ILookup<string, MemberInfo> ByMember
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
                    .Concat(typeof(System.Reactive.Concurrency.IScheduler).Assembly.GetExportedTypes())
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
                extensions,
                members.ToLookup(member => member.Name)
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

    [GeneratedRegex(@"\b(?:class|record|struct|interface|enum)\s+([A-Z]\w*)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"^\s*`[\w/.]+/[\w/.]*`(\s*,\s*`[\w/.]+/[\w/.]*`)*\s*$")]
    private static partial Regex FoldersAlone();

    [GeneratedRegex(@"`([A-Z]\w*)` \(`([\w/.]+)`\)")]
    private static partial Regex Placed();

    [GeneratedRegex(@"`([A-Z]\w*)`(?:[^`.;()]*,)? in\s+`([\w.]+/[\w/.]*)`")]
    private static partial Regex PlacedInProse();

    [GeneratedRegex(@"`([^`\n]+)`")]
    private static partial Regex Backticked();

    [GeneratedRegex(@"<[^<>]*>|\([^()]*\)")]
    private static partial Regex Arguments();

    [GeneratedRegex(@"^[A-Z]\w*(\.\w+)*$")]
    private static partial Regex Candidate();

    [GeneratedRegex(@"^[A-Z][A-Z0-9_]*$")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\n\s*\n")]
    private static partial Regex BlankLines();

    [GeneratedRegex(@"[A-Za-z0-9_]+|[^A-Za-z0-9_]")]
    private static partial Regex PathPieces();
}
