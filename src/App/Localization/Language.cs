namespace CountingHouse.App.Localization;

/// <summary>The numbers are stored in the settings and must not change.</summary>
public enum Language
{
    English = 0,
    German = 1,
    French = 2,
    SpanishLatam = 3,
    Japanese = 5,
    Korean = 6,
    PortugueseLatam = 7,
    Italian = 16,
    SimplifiedChinese = 17,
    TraditionalChinese = 18,
}
