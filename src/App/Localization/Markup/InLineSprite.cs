/*
 * Builds the tags that place a sprite within a text, such as the clock in front of durations. Name
 * holds the sprite names, the static fields hold the finished tags without a colour, and
 * GetInLineSprite makes the tag for both these fields and callers who want a colour or another
 * sprite.
 */
namespace CountingHouse.App.Localization.Markup;

/// <summary>Tags that show a picture from <c>content/icons/inline</c> within a text.</summary>
public static class InLineSprite
{
    /// <summary>
    /// These tags are built once, when the type is initialized, and then shared. They draw only on
    /// constants, so the order of the fields does not matter.
    /// </summary>
    public static readonly string Ad = GetInLineSprite(Name.Ad);
    public static readonly string AdTickets = GetInLineSprite(Name.AdTickets);
    public static readonly string Attention = GetInLineSprite(Name.Attention);
    public static readonly string AttentionRound = GetInLineSprite(Name.AttentionRound);
    public static readonly string Clock = GetInLineSprite(Name.Clock);
    public static readonly string Gold = GetInLineSprite(Name.Gold);
    public static readonly string Speedometer = GetInLineSprite(Name.Speedometer);
    public static readonly string Cash = GetInLineSprite(Name.Cash);
    public static readonly string Duration = GetInLineSprite(Name.Duration);
    public static readonly string Cards = GetInLineSprite(Name.Cards);
    public static readonly string Security = GetInLineSprite(Name.Security);
    /// <summary>
    /// Field, constant and sprite name are spelled differently here; only the constant's value
    /// reaches the tag.
    /// </summary>
    public static readonly string LightBulb = GetInLineSprite(Name.Lighbulb);
    public static readonly string BriefcaseRare = GetInLineSprite(Name.BriefcaseRare);
    public static readonly string BriefcaseEpic = GetInLineSprite(Name.BriefcaseEpic);
    public static readonly string Accountancy = GetInLineSprite(Name.Accountancy);
    public static readonly string Communications = GetInLineSprite(Name.Communications);
    public static readonly string Operations = GetInLineSprite(Name.Operations);
    /// <summary>
    /// Not the same picture as ReputationPoints: this one is icon_effect_reputation_value, the
    /// other Bank_Reputation_points.
    /// </summary>
    public static readonly string Reputation = GetInLineSprite(Name.Reputation);
    public static readonly string ReputationPoints = GetInLineSprite(Name.ReputationPoints);
    public static readonly string CustomerPayout = GetInLineSprite(Name.CustomerPayout);
    public static readonly string Capacity = GetInLineSprite(Name.Capacity);
    /// <summary>
    /// Takes its picture from MonochromeCashBill, whose value is icon_effect_CashFactor, and so
    /// differs from the Cash sprite.
    /// </summary>
    public static readonly string CashFactor = GetInLineSprite(Name.MonochromeCashBill);
    public static readonly string CustomersPerSecond = GetInLineSprite(Name.CustomersPerSecond);
    public static readonly string CashPerSecond = GetInLineSprite(Name.CashPerSecond);
    public static readonly string ChangeArrow = GetInLineSprite(Name.ChangeArrow);
    /// <summary>
    /// Shows Bank_icon_arrow_right, whereas ArrowRight shows the sprite named ArrowRight; the two
    /// cannot stand in for each other.
    /// </summary>
    public static readonly string PlayVideoArrow = GetInLineSprite(Name.PlayVideoArrow);
    public static readonly string ArrowRight = GetInLineSprite(Name.ArrowRight);

    /// <summary>
    /// Without a colour the attribute is left out altogether. The name is put in quotes and the
    /// colour is not, so Gold with #FF0000 gives name="Gold" color=#FF0000.
    /// </summary>
    public static string GetInLineSprite(string name, string? color = null) =>
        color is null ? $"<sprite name=\"{name}\">" : $"<sprite name=\"{name}\" color={color}>";

    /// <summary>
    /// Writes the colour as a hex code and leaves the tag itself to the overload above, so the
    /// format is kept in one place.
    /// </summary>
    public static string GetInLineSprite(string name, Color color) => GetInLineSprite(name, color.ToHexCode());

    /// <summary>
    /// The values end up in the tags as they are, and follow no single pattern of prefix or case,
    /// so a new one must be copied from its sprite and not derived from the constant's name.
    /// Renaming a constant leaves the texts alone; changing its value makes the tag ask for another
    /// sprite.
    /// </summary>
    public static class Name
    {
        public const string Ad = "AdBoost";
        public const string AdTickets = "icon_adtickets";
        public const string Attention = "Attention";
        public const string AttentionRound = "AttentionRound";
        public const string Clock = "Clock";
        public const string Gold = "Gold";
        public const string Speedometer = "Icon_Speedometer";
        public const string Cash = "Cash";
        public const string Duration = "icon_duration";
        public const string Cards = "Icon_Cards";
        public const string Security = "Bank_icons_Security_Value";
        public const string Lighbulb = "Icon_lightbulb";
        public const string BriefcaseRare = "Briefcase_Rare";
        public const string BriefcaseEpic = "Briefcase_Epic";
        public const string Accountancy = "Accountancy";
        public const string Communications = "Communications";
        public const string Operations = "Operations";
        public const string Reputation = "icon_effect_reputation_value";
        public const string ReputationPoints = "Bank_Reputation_points";
        public const string CustomerPayout = "Bank_icon_Customer_Payout";
        public const string Capacity = "icon_effect_Capacity";
        public const string MonochromeCashBill = "icon_effect_CashFactor";
        public const string CustomersPerSecond = "icon_effect_CustomersPerSecond";
        public const string CashPerSecond = "Icon_Cash_per_second";
        public const string ChangeArrow = "icon_reputation_arrow";
        public const string PlayVideoArrow = "Bank_icon_arrow_right";
        public const string ArrowRight = "ArrowRight";
        /// <summary>
        /// This name and the next have no finished tag among the fields above, so a caller passes
        /// them to GetInLineSprite.
        /// </summary>
        public const string ManagerEfficiency = "Icon_Efficiency_Manager";
        public const string ManagerProductivity = "Icon_Productivity_Manager";
    }
}
