/*
 * Checks the texts that LocalizationService and the text classes beside CurrencyTexts build, using
 * a live engine rig. The first tests compare exact strings or exact exceptions for chosen inputs.
 * The last one finds the text methods by reflection, calls them through Call with arguments made
 * by Sample, and looks for leftover markup in what comes back. Because the methods are found by
 * type and name, a new one joins that test without an edit here.
 */
using System.Reflection;
using CountingHouse.Game.CoreLoop.Effects;
using CountingHouse.Game.Economy.Currencies;
using CountingHouse.Game.Tutorials;
using CountingHouse.Game.World;

namespace CountingHouse.Tests.Game.Texts;

public sealed class GameTextTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so a rig and the errors it has
    /// gathered belong to one case.
    /// </summary>
    private readonly EngineRig _rig = new();

    /// <summary>
    /// The change is measured for a step of 0.5. For Time the value is an interval shown as a rate
    /// per minute: 2 gives 60 / 2 = 30, and 2 - 0.5 = 1.5 gives 40, hence +10. From 0.5 the step
    /// would reach an interval of zero, and the expected change is +0.00 and not infinity.
    /// </summary>
    [Theory]
    [InlineData(ComponentEffectType.Speed, 1.5, "150.00%", " +150.00%", "+50.00%")]
    [InlineData(ComponentEffectType.Time, 2, "30.00/m", " +30.00/m", "+10.00/m")]
    [InlineData(ComponentEffectType.Time, 0.5, "120.00/m", " +120.00/m", "+0.00/m")]
    [InlineData(ComponentEffectType.Time, 0, "0.00/m", " +0.00/m", "+0.00/m")]
    [InlineData(ComponentEffectType.MarketingCallSpeed, 2, "2/s", " +120.00/m", "+0/s")]
    [InlineData(ComponentEffectType.FlatCashValue, 2e6, " +2M", " +2M", "+0")]
    public void Effects(ComponentEffectType type, double value, string current, string plus, string change) =>
        Assert.Equal(
            [current, plus, change],
            [
                new Label(LocalizationService.EffectTextForType(type, value, Color.Black)).PlainText,
                new Label(LocalizationService.PlusEffectTextForType(type, value)).PlainText,
                LocalizationService.EffectChangeText(type, value, 0.5),
            ]
        );

    [Fact]
    public void A_colour_goes_to_the_amount_and_not_to_its_icon()
    {
        Assert.Equal("<sprite name=\"Gold\"> 1,500", LocalizationService.GoldAmountWithIcon(1500));
        Assert.Equal(
            "<sprite name=\"Cash\"><color=#000000FF>1,500</color>",
            LocalizationService.CurrencyAmountWithIcon(1500, CurrencyType.Cash, Color.Black)
        );
    }

    [Theory]
    [InlineData(TutorialId.StartGame, 19)]
    [InlineData(TutorialId.ManagerAssignment, 4)]
    [InlineData(TutorialId.BusinessMode, 15)]
    public void A_tutorial_has_just_its_lines_with_their_tags_expanded(TutorialId tutorial, int lines)
    {
        // Lines count from 1. The search is case-sensitive, so an expanded lower-case colour tag
        // passes while a tag still starting with "<C" fails.
        for (var line = 1; line <= lines; line++)
            Assert.DoesNotContain("<C", LocalizationService.TutorialDialogText(tutorial, line));

        Assert.Throws<ArgumentOutOfRangeException>("textId", () => LocalizationService.TutorialDialogText(tutorial, 0));
        Assert.Throws<ArgumentOutOfRangeException>(
            "textId",
            () => LocalizationService.TutorialDialogText(tutorial, lines + 1)
        );
    }

    [Fact]
    public void What_has_no_text_is_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(
            "areaId",
            () => LocalizationService.GetBottleneckText(AreaId.MainHall)
        );
        // Assert.Throws wants this exact exception type, so a derived one such as
        // ArgumentOutOfRangeException would fail here.
        Assert.Throws<ArgumentException>(() => LocalizationService.InlineSpriteFromSkipReason("Bribe"));
        Assert.Equal(InLineSprite.AdTickets, LocalizationService.InlineSpriteFromSkipReason("AdTicket"));
    }

    [Fact]
    public void Every_named_text_finds_its_term_and_fills_it()
    {
        var types = typeof(CurrencyTexts)
            .Assembly.GetTypes()
            .Where(type => type.Namespace == typeof(CurrencyTexts).Namespace);
        // Methods with a "key" or "skipReason" parameter are left out, since a made-up string is
        // not valid there. The others are called with variants 0 to 9, and OfType drops the nulls
        // that Call returns for refused values.
        var texts = types
            .Where(type => !type.IsNested)
            .Append(typeof(LocalizationService))
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static))
            .Where(method => method.ReturnType == typeof(string))
            .Where(method => method.GetParameters().All(parameter => parameter.Name is not ("key" or "skipReason")))
            .SelectMany(method => Enumerable.Range(0, 10).Select(variant => Call(method, variant)))
            .OfType<string>()
            .ToList();

        // Proves that the scan reached real methods: Sample passes 2 for a number, so this very
        // text must be among the results.
        Assert.Contains(LocalizationService.MilestoneReached(2), texts);
        // A "<" left after the label has parsed its tags, or a "{" left after formatting, means an
        // unknown tag or an unfilled placeholder.
        Assert.DoesNotContain(texts, text => new Label(text).PlainText.AsSpan().ContainsAny('<', '{'));
        Assert.Empty(_rig.TakeErrors());
    }

    public void Dispose() => _rig.Dispose();

    private static string? Call(MethodInfo method, int variant)
    {
        // Reflection wraps what the method throws. An out-of-range refusal counts as "no text for
        // this value"; another exception goes through and fails the test.
        try
        {
            return (string?)
                method.Invoke(null, [.. method.GetParameters().Select(p => Sample(p.ParameterType, variant))]);
        }
        catch (TargetInvocationException exception) when (exception.InnerException is ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    /// <summary>
    /// The order of the arms matters: an enum is a value type too and must be caught first.
    /// Variants wrap round, so variant 4 of a three-member enum takes index 1. For other value
    /// types null is passed, which reflection turns into the type's default.
    /// </summary>
    private static object? Sample(Type type, int variant) =>
        type switch
        {
            { IsEnum: true } => Enum.GetValues(type).GetValue(variant % Enum.GetValues(type).Length),
            { IsPrimitive: true } => Convert.ChangeType(2, type),
            { IsValueType: true } => null,
            { IsInterface: true } => new[] { "Rare", "Epic" },
            _ => "#102030",
        };
}
