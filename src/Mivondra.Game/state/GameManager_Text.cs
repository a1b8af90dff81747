using System.Globalization;
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Game;

// The names, descriptions and icons of blocks, and the formatting that all screens share.
public sealed partial class GameManager
{
    private const string BLACK = "#000000";
    private const string WHITE = "#ffffff";
    private const string IVORY = "#DCDCC8";
    private const string RED = "#D53A10";
    private const string ORANGE = "#FF6432";
    private const string PALE_ORANGE = "#FF9664";
    private const float ANCHOR_TOLERANCE = 1e-6f;

    /// <summary>
    /// Black text for paper. Here and in the variants, <c>((word))</c> is highlighted, and <c>(((word)))</c> is highlighted
    /// between plain parentheses.
    /// </summary>
    public string ConvertTextToColor(string text) => Colorize(text, BLACK, RED, RED, paired: true);

    public string ConvertTextToColor_White(string text) => Colorize(text, WHITE, RED, RED, paired: true);

    public string ConvertTextToColor_Ivory(string text) => Colorize(text, IVORY, ORANGE, RED, paired: false);

    public string ConvertTextToColor_White_Orange(string text) => Colorize(text, WHITE, PALE_ORANGE, PALE_ORANGE, paired: false);

    /// <summary>The whole text in red, with its markers left as they are.</summary>
    public string ConvertTextToColor_Red(string text) => InColor(text, RED);

    /// <summary>The number with its digits grouped in threes, as the language groups them.</summary>
    public string GetMoneyStr(int value) => LocalizeManager.Instance.Number(value);

    public bool CheckFullScreenAnchor(Node node) =>
        node.AnchorMin.Length < ANCHOR_TOLERANCE && (node.AnchorMax - Vec2.One).Length < ANCHOR_TOLERANCE;

    public string GetBlockTypeStr(eBlockType type) => Localized($"BlockType_{type}");

    /// <summary>The name of a counter's previous stage. A base colour goes by its counter's title.</summary>
    public string GetPrevBlockTypeStr(eBlockOrderType order)
    {
        var type = GetPrevBlockType(order);
        return type != eBlockType.None && type == order.BaseType() ? GetBlockTitle(order) : GetBlockTypeStr(type);
    }

    public string GetBlockTitle(eBlockOrderType order) => TitleStem(order) is { } stem ? Localized($"Block_{stem}") : "";

    public string GetBlockTitle_Color(eBlockOrderType order) =>
        order.IsBox() ? Localized($"Block_{TitleStem(order)}_Color") : GetBlockTitle(order);

    /// <summary>The description of a counter's current stage.</summary>
    public string GetBlockDesc(eBlockOrderType order)
    {
        var type = GetBlockType(order);
        string? stem = TitleStem(order);
        return type switch
        {
            eBlockType.Loan => LocalizeManager.Instance.Format(
                CheckBlockDisable(order) ? "Block_Loan_Disable_Desc" : "Block_Loan_Desc", GetPrevBlockTypeStr(order)),
            _ when type.IsHobby() => Localized(order.IsCareer() ? $"Block_{stem}_{type}_Desc" : ""),
            _ when type.IsJob() => Localized(order.IsCareer() ? $"Block_Upgrade_{stem}_{type}" : ""),
            _ when type.IsLesserJob() => Localized($"Exam_Fail_Desc_{type}"),
            _ when type.IsWish() => Localized($"Block_WantToDo_{type}_Desc"),
            _ => order.IsBox() ? Localized($"Tutorial_{stem}_Desc") : "",
        };
    }

    /// <summary>A base colour has no icon, and a hobby has one for each career.</summary>
    public string GetIconSpriteName(eBlockOrderType order, eBlockType type) => type switch
    {
        _ when type.IsBase() => "Transparency",
        _ when type.IsHobby() => $"Icon{type}{(int)order:00}",
        _ => $"Icon{type}",
    };

    private static string Localized(string key) => LocalizeManager.Instance.Get(key);

    /// <summary>What a counter is called in text keys.</summary>
    private static string? TitleStem(eBlockOrderType order) => order switch
    {
        First => "Favorite",
        Second => "Talent",
        Third => "WantToDo",
        Time => "Time",
        _ => null,
    };

    private static string InColor(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>
    /// The text in its plain colour, with each highlighted term a span inside it: that is how a label knows a term to keep
    /// on one line.
    /// </summary>
    /// <param name="paired">A closing marker counts only in a text that also holds the opening one.</param>
    private static string Colorize(string text, string plain, string doubleColor, string tripleColor, bool paired)
    {
        Replace("(((", $"(<color={tripleColor}>", ")))", "</color>)");
        Replace("((", $"<color={doubleColor}>", "))", "</color>");
        return InColor(text, plain);

        void Replace(string opening, string openingTags, string closing, string closingTags)
        {
            if (!paired || text.Contains(opening))
            {
                text = text.Replace(opening, openingTags).Replace(closing, closingTags);
            }
        }
    }
}
