/*
 * Asks the game's own sprite lookups for the pictures whose names are built from parts, and
 * reports the ones that do not come back. Number lists and enum members supply the parts, Expand
 * puts them into patterns, and the two Missing overloads keep the names that a lookup fails on.
 * One method per area of the screen returns its missing names, and the single test joins them into
 * one message. The lookups run on a live game, which the exam check also uses to open a popup.
 */
using static Mivondra.Game.eBlockOrderType;

namespace Mivondra.Tests;

/// <summary>A picture that is asked for by a built name draws nothing when it is missing, and nothing complains.</summary>
public sealed class PictureNameTests : IDisposable
{
    private static readonly string[] s_boxes = Numbers(BlockOrders.Boxes.Count);
    private static readonly string[] s_counters = Numbers(BlockOrders.All.Count);
    /// <summary>
    /// The enum value serves as the count, so the grades up to Adult must be numbered from 1
    /// without gaps.
    /// </summary>
    private static readonly string[] s_ages = Numbers((int)eCharacterGradeType.Adult);
    /// <summary>
    /// Count closes the enum, so the last real grade is one below it; value 0 gets no number.
    /// </summary>
    private static readonly string[] s_grades = Numbers((int)eEndingGradeType.Count - 1);
    private static readonly string[] s_parents = Numbers((int)eParentGradeType.Count - 1);
    private static readonly eBlockType[] s_types = Enum.GetValues<eBlockType>();

    /// <summary>
    /// xUnit builds a new instance of the class for each test, and Dispose ends the game with it.
    /// </summary>
    private readonly GameDriver _game = GameDriver.InLife(new GameSetup().Veteran(lives: 4));

    private GameManager State => _game.State;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPictureThatCanBeAskedForLiesInItsFolder()
    {
        // The lists are gathered before the assertion, so one failure names the missing pictures
        // of all areas together.
        string[] missing =
        [
            .. MissingOfTheBoard(), .. MissingOfTheStatusDisplay(), .. MissingOfTheEvents(), .. MissingOfTheEndings(),
            .. MissingOfTheCommonFolder(),
        ];

        Assert.True(missing.Length == 0, string.Join(Environment.NewLine, missing));
    }

    /// <summary>
    /// Numbers(3) gives 01, 02 and 03, the two-digit form used in the picture names; a count of 0
    /// gives an empty list.
    /// </summary>
    private static string[] Numbers(int count) => [.. Enumerable.Range(1, count).Select(number => $"{number:00}")];

    /// <param name="patterns">Names set apart by spaces. A <c>#</c> stands for each of the versions in turn.</param>
    private static IEnumerable<string> Expand(string patterns, params IEnumerable<string> versions) =>
        from pattern in patterns.Split(' ')
        from version in versions
        select pattern.Replace("#", version, StringComparison.Ordinal);

    /// <summary>
    /// For single pictures, where null means missing. The message starts with the name of the
    /// lookup method, so pass the method itself: a lambda would put an unhelpful name there. Expand
    /// splits only the pattern at spaces, so a version may contain one.
    /// </summary>
    private static IEnumerable<string> Missing(Func<string, Sprite?> folder, string patterns, IEnumerable<string> versions) =>
        Expand(patterns, versions).Where(name => folder(name) is null).Select(name => $"{folder.Method.Name}: {name}");

    /// <summary>
    /// For animations, chosen by the array that the lookup returns. Fewer than two frames count as
    /// missing, so a lone frame is reported like an empty array.
    /// </summary>
    private static IEnumerable<string> Missing(Func<string, Sprite[]> folder, string patterns, IEnumerable<string> versions) =>
        Expand(patterns, versions).Where(name => folder(name).Length < 2).Select(name => $"{folder.Method.Name}: {name}");

    /// <summary>
    /// Lists the block types that are checked in a given order. The order's base type is in for
    /// every order, a loan only for boxes, hobbies and both kinds of job only for careers, and
    /// wishes only for the third order. A block type that can newly appear in an order must be
    /// added here, or its pictures go unchecked.
    /// </summary>
    private static IEnumerable<eBlockType> StagesOf(eBlockOrderType order) => s_types.Where(type =>
        type == order.BaseType()
        || (order.IsBox() && type == eBlockType.Loan)
        || (order.IsCareer() && (type.IsHobby() || type.IsJob() || type.IsLesserJob()))
        || (order == Third && type.IsWish()));

    private IEnumerable<string> MissingOfTheBoard()
    {
        // Made into an array because both the icon names and the block query below walk through
        // the pairs.
        var blocks = BlockOrders.All.SelectMany(order => StagesOf(order).Select(type => (type, order))).ToArray();
        // Base blocks and loans are left out of the icon check; their block pictures are still
        // checked below.
        var icons = blocks.Where(block => !block.type.IsBase() && block.type != eBlockType.Loan)
            .Select(block => State.GetIconSpriteName(block.order, block.type));
        // The names of the boxes' base types serve as the colour part of a picture name. An empty
        // version is allowed too: "BlockHint#" with "" asks for plain BlockHint.
        string[] colours = [.. BlockOrders.Boxes.Select(order => $"{order.BaseType()}")];
        return
        [
            .. from block in blocks
               from reinforced in (bool[])[false, true]
               where State.GetSprite_Block(block.type, block.order, reinforced) is null
               select $"{block}, reinforced: {reinforced}",
            .. Missing(State.GetSprite_UIGame, "# #Reinforced", icons),
            .. Missing(State.GetSprite_UIGame, "Block# Block#Bright", [.. colours, "Time", "EventCard"]),
            .. Missing(State.GetSprite_UIGame, "BlockLoan#Bright BlockLoan#White", colours),
            .. Missing(State.GetSprite_UIGame, "BlockHint#", ["", "Time", "Loan", "EventCard"]),
            .. Missing(State.GetSprite_UIGame, "BlockDisable# BlockDisableBright#", s_boxes),
            .. Missing(State.GetSpriteArr_UIGame, "Block#ReinforcedEffect", [.. colours, "Time"]),
            .. Missing(State.GetSpriteArr_UIGame, "BlockLoanReinforcedEffect# BlockDisableEffect#", s_boxes),
            .. Missing(State.GetSpriteArr_UIGame, "BlockEffect# BlockUpgradeEffect#", s_counters),
            .. Missing(State.GetSpriteArr_UIGame, "BlockAddEffect# BlockAddEffectSamll#", s_counters),
        ];
    }

    private IEnumerable<string> MissingOfTheStatusDisplay()
    {
        string[] badges = [.. Expand("EventCardEffect_Multiple# EventCardEffect_Zero# EventCardEffect_Triple#", s_counters)];
        // Only the badges that end in the highest counter number are animated, which leaves one
        // for each of the three kinds.
        string[] clockBadges = [.. badges.Where(badge => badge.EndsWith(s_counters[^1], StringComparison.Ordinal))];
        // Builds amount and counter into one four-digit part: amount 02 on counter 03 gives 0203,
        // and so IconPlus0203 and IconMinus0203.
        var amounts = Numbers(BlockData.LOAN_COUNT_MAX).SelectMany(amount => Expand(amount + "#", s_counters));
        // Patterns can be nested: the inner Expand turns "Bar#" into Bar01, and "StatusBox#" makes
        // StatusBoxBar01 of it. The pattern "#" asks for a finished name as it stands. The rewind
        // effect is not asked for at the last age.
        return
        [
            .. Missing(State.GetSprite_UIGameStatus, "IconPlus# IconMinus#", amounts),
            .. Missing(State.GetSprite_UIGameStatus, "IconMultiply# IconZero# IconTriple#", s_counters),
            .. Missing(State.GetSprite_UIGameStatus, "#", badges),
            .. Missing(State.GetSpriteArr_UIGameStatus, "#", clockBadges),
            .. Missing(State.GetSpriteArr_EndingPopupEffect, "#", clockBadges),
            .. Missing(State.GetSprite_UIGameStatus, "StatusBox#", Expand(
                "# Bar# White# Image# Loan# LoanImage# DisableImage# RemoveLine#", s_boxes)),
            .. Missing(State.GetSpriteArr_UIGameStatus, "StatusBox#", Expand(
                "Appear# Hook# Upgrade# UpgradeLine# DisappearLine# ChangeLoan# DisableLoan# RepaymentLoan#", s_boxes)),
            .. Missing(State.GetSpriteArr_UIGameEffect, "StatusBoxRepayment#", s_boxes),
            .. Missing(State.GetSprite_UIGameStatus, "ParentImage#", s_parents),
            .. Missing(State.GetSprite_UIGame, "UIGameCharacterBG#", s_ages),
            .. Missing(State.GetSpriteArr_UIGameStatus, "Character#", s_ages),
            .. Missing(State.GetSpriteArr_UIGameStatusCharacterEffect, "Character#", [
                .. Expand("WhiteEffect# Love# Friend#", s_ages), .. Expand("RewindEffect#", s_ages[..^1]), "Pet"]),
        ];
    }

    /// <summary>
    /// The jobs are laid out one after another on the shared game. Distinct folds the repeats that
    /// come from laying out the same job many times.
    /// </summary>
    private IEnumerable<string> MissingOfTheEvents() =>
    [
        .. Missing(State.GetSprite_Popup, "BlockUpgradePopup_Box# BoxFlashLoan#_01", s_boxes),
        .. CollectionPopup.EventCards.Where(card => EventCardPopup.GetPicture(card.Type, card.Order) is null)
            .Select(card => $"{card}"),
        .. Missing(State.GetSprite_ExamPopup, "ExamPopupImage#", s_types.Where(type => type.IsWish()).Select(wish => $"{wish}")),
        .. Missing(State.GetSprite_ExamPopup, "RoulettePopupPiece#", Expand("Red# Yellow# Green#", Numbers(WishWheel.PIECE_COUNT))),
        .. Missing(State.GetSprite_ExamPopup, "ExamPopupImage# ExamImage#", [.. Numbers(12), "12_Downgrade"]),
        .. s_types.Where(type => type.IsJob() || type.IsLesserJob()).SelectMany(MissingOfTheLayoutsOf).Distinct(),
    ];

    /// <summary>Which pieces an exam shows is drawn at random, so it is laid out many times.</summary>
    private List<string> MissingOfTheLayoutsOf(eBlockType job)
    {
        // More layouts lower the chance that a piece with a missing picture is never drawn, at the
        // cost of a longer test.
        const int Layouts = 40;
        List<string> missing = [];
        var exam = _game.Show<ExamPopup>();
        for (int layout = 0; layout < Layouts; layout++)
        {
            exam.Init(First, job);
            // Only active targets are checked, since a layout need not use the whole array. The
            // current line is not part of that array and is appended.
            missing.AddRange(exam.m_targetArr.Where(target => target.Active).Append(exam.CurrentLine)
                .Where(piece => piece.Sprite is null).Select(piece => $"{job}: {piece.Name}"));
        }

        // Closes the popup before the next job shows it again.
        exam.CloseConfirm();
        return missing;
    }

    private IEnumerable<string> MissingOfTheEndings()
    {
        // Endings from Special_Start upward have no block icon to check. The icon of a wish's
        // ending is looked up in the third order, that of the others in the first.
        var icons =
            from ending in CollectionPopup.Endings
            where ending < eBlockType.Special_Start
            select EndingPopup.GetBlockIconSpriteName(ending.IsOfWish() ? Third : First, ending);
        return
        [
            .. CollectionPopup.Endings.Where(ending => EndingPopup.GetPicture(ending) is null).Select(ending => $"{ending}"),
            .. Missing(State.GetSprite_UIGame, "#", icons),
            .. Missing(State.GetSprite_EndingPopup, "Background# Icon# BtnShare# BtnBack#", s_grades),
            .. Missing(State.GetSpriteArr_EndingPopup, "EffectFilm#", s_grades),
            .. Missing(State.GetSprite_CollectionPopup, "BoxEndingDisable#", s_grades),
            .. Missing(State.GetSpriteArr_CollectionPopup, "EndingBox#", s_grades),
            .. Missing(State.GetSprite_CollectionPopup, "BoxEventCard#", [.. s_counters, "", "Disable"]),
        ];
    }

    private IEnumerable<string> MissingOfTheCommonFolder()
    {
        // GetNames sorts by value, so the range drops the names of the lowest and the highest one,
        // which must not be real styles.
        var styles = Enum.GetNames<eNumberImageType>()[1..^1];
        return
        [
            .. Missing(State.GetSprite_Common, "PaperBox#", s_parents),
            .. Missing(State.GetSprite_Common, "#00 #01 #02 #03 #04 #05 #06 #07 #08 #09 #Plus #Minus #Comma", styles),
            .. Missing(State.GetSprite_Common, "#", State.cloverDataList.Select(product => product.GetSpriteName())),
        ];
    }
}
