/*
 * Holds one language's name in each of twenty languages, read from a table row when the object is
 * built. A missing cell, or a type that is not an integer, throws a ContentException, so no partly
 * filled row exists. GetText then picks one of eight of the names by the language it is to be
 * shown in.
 */
namespace Mivondra.Game;

/// <summary>A row of the language table: the name of one language, written in twenty.</summary>
public sealed class LanguageData(TableRow row)
{
    /// <summary>
    /// The language that this row names, not the one it is written in; GetText takes the latter as
    /// its argument.
    /// </summary>
    public readonly eLanguageType m_type = (eLanguageType)row.Integer("type");
    public readonly string m_english = row.Text("english");
    public readonly string m_japanese = row.Text("japanese");
    public readonly string m_portugueseBrazil = row.Text("portuguesebrazil");
    public readonly string m_chineseSimplified = row.Text("chinesesimplified");
    public readonly string m_chineseTraditional = row.Text("chinesetraditional");
    public readonly string m_spanish = row.Text("spanish");
    public readonly string m_portuguesePortugal = row.Text("portugueseportugal");
    public readonly string m_french = row.Text("french");
    public readonly string m_korean = row.Text("korean");
    public readonly string m_russian = row.Text("russian");
    public readonly string m_polish = row.Text("polish");
    public readonly string m_spanishMexico = row.Text("spanishmexico");
    public readonly string m_german = row.Text("german");
    public readonly string m_turkish = row.Text("turkish");
    public readonly string m_italian = row.Text("italian");
    /// <summary>
    /// Cell names are XML element names and so case-sensitive; this one and those below begin with
    /// a capital, unlike those above.
    /// </summary>
    public readonly string m_dutch = row.Text("Dutch");
    public readonly string m_thai = row.Text("Thai");
    public readonly string m_swedish = row.Text("Swedish");
    public readonly string m_norwegian = row.Text("Norwegian");
    public readonly string m_indonesian = row.Text("Indonesian");

    /// <summary>
    /// The properties cover the same eight languages that GetText can return; the other names are
    /// reached through their fields.
    /// </summary>
    public string english => m_english;

    public string japanese => m_japanese;

    public string portugueseBrazil => m_portugueseBrazil;

    public string chineseSimplified => m_chineseSimplified;

    public string chineseTraditional => m_chineseTraditional;

    public string spanish => m_spanish;

    public string turkish => m_turkish;

    public string italian => m_italian;

    /// <summary>This language's name as one of the game's languages writes it; in English for any other value.</summary>
    public string GetText(eLanguageType writtenIn) => writtenIn switch
    {
        eLanguageType.Italian => m_italian,
        eLanguageType.Spanish => m_spanish,
        eLanguageType.Turkish => m_turkish,
        eLanguageType.PortugueseBrazil => m_portugueseBrazil,
        eLanguageType.Japanese => m_japanese,
        eLanguageType.ChineseSimplified => m_chineseSimplified,
        eLanguageType.ChineseTraditional => m_chineseTraditional,
        _ => m_english,
    };
}
