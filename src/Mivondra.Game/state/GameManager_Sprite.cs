/*
 * Looks up the game's pictures by folder and name, and works out which name a board block has.
 * Each getter passes its name to the cache of one folder, so the caller chooses the folder by
 * choosing the method. For a block, GetSprite_Block has GetBlockSpriteName build the name from the
 * type, the order and the counter's current state, then looks it up among the UIGame sprites. The
 * caches are shared by all callers of this manager and keep what they hold until one of the
 * clearing methods runs.
 */
namespace Mivondra.Game;

// Pictures by name, one cache to a resource folder. A missing picture is null, a missing sequence empty.
public sealed partial class GameManager
{
    private readonly SpriteCache m_spriteList_CollectionPopup = new("CollectionPopup");
    private readonly SpriteCache m_spriteList_Common = new("Common");
    private readonly SpriteCache m_spriteList_EndingPopup = new("EndingPopup");
    private readonly SpriteCache m_spriteList_EndingPopupImage = new("EndingPopupImage");
    private readonly SpriteCache m_spriteList_EventCardPopup = new("EventCardPopup");
    private readonly SpriteCache m_spriteList_EventCardPopupEffect = new("EventCardPopupEffect");
    private readonly SpriteCache m_spriteList_ExamPopup = new("ExamPopup");
    private readonly SpriteCache m_spriteList_Popup = new("Popup");
    private readonly SpriteCache m_spriteList_ResultPopup = new("ResultPopup");
    private readonly SpriteCache m_spriteList_UIGame = new("UIGame");
    private readonly SpriteCache m_spriteList_UIGameEffect = new("UIGameEffect");
    private readonly SpriteCache m_spriteList_UIGameStatus = new("UIGameStatus");
    private readonly SpriteCache m_spriteList_UIGameStatusCharacterEffect = new("UIGameStatusCharacterEffect");
    private readonly SpriteCache m_spriteList_UIGameStatusClockEffect = new("UIGameStatusClockEffect");
    private readonly SpriteCache m_spriteList_UIStartMenu = new("UIStartMenu");

    /// <summary>
    /// Clear_Sprite reaches only the caches listed here, so a new cache field has to be added to
    /// this list as well, or it would keep its sprites through every full clear. Each read builds a
    /// new array, but its elements are the same cache objects as the fields.
    /// </summary>
    private SpriteCache[] spriteCaches =>
    [
        m_spriteList_CollectionPopup, m_spriteList_Common, m_spriteList_EndingPopup, m_spriteList_EndingPopupImage,
        m_spriteList_EventCardPopup, m_spriteList_EventCardPopupEffect, m_spriteList_ExamPopup, m_spriteList_Popup,
        m_spriteList_ResultPopup, m_spriteList_UIGame, m_spriteList_UIGameEffect, m_spriteList_UIGameStatus,
        m_spriteList_UIGameStatusCharacterEffect, m_spriteList_UIGameStatusClockEffect, m_spriteList_UIStartMenu,
    ];

    /// <summary>
    /// Starts from empty caches and loads nothing ahead.
    /// </summary>
    public void Init_Sprite() => Clear_Sprite();

    /// <summary>Only the caches forget: sprites handed out before stay valid.</summary>
    public void Clear_Sprite() => Array.ForEach(spriteCaches, cache => cache.Clear());

    /// <summary>
    /// Empties the start menu's cache alone, leaving the sprites of the other folders cached.
    /// </summary>
    public void Clear_Sprite_UIStartMenu() => m_spriteList_UIStartMenu.Clear();

    public Sprite? GetSprite_CollectionPopup(string name) => m_spriteList_CollectionPopup.Get(name);

    public Sprite? GetSprite_Common(string name) => m_spriteList_Common.Get(name);

    public Sprite? GetSprite_EndingPopup(string name) => m_spriteList_EndingPopup.Get(name);

    public Sprite? GetSprite_EndingPopupImage(string name) => m_spriteList_EndingPopupImage.Get(name);

    public Sprite? GetSprite_EventCardPopup(string name) => m_spriteList_EventCardPopup.Get(name);

    public Sprite? GetSprite_EventCardPopupEffect(string name) => m_spriteList_EventCardPopupEffect.Get(name);

    public Sprite? GetSprite_ExamPopup(string name) => m_spriteList_ExamPopup.Get(name);

    public Sprite? GetSprite_Popup(string name) => m_spriteList_Popup.Get(name);

    public Sprite? GetSprite_ResultPopup(string name) => m_spriteList_ResultPopup.Get(name);

    public Sprite? GetSprite_UIGame(string name) => m_spriteList_UIGame.Get(name);

    public Sprite? GetSprite_UIGameEffect(string name) => m_spriteList_UIGameEffect.Get(name);

    public Sprite? GetSprite_UIGameStatus(string name) => m_spriteList_UIGameStatus.Get(name);

    public Sprite? GetSprite_UIGameStatusCharacterEffect(string name) => m_spriteList_UIGameStatusCharacterEffect.Get(name);

    public Sprite[] GetSpriteArr_CollectionPopup(string name) => m_spriteList_CollectionPopup.GetFrames(name);

    public Sprite[] GetSpriteArr_EndingPopup(string name) => m_spriteList_EndingPopup.GetFrames(name);

    /// <summary>Despite its name, this reads the effects of the event-card popup.</summary>
    public Sprite[] GetSpriteArr_EndingPopupEffect(string name) => m_spriteList_EventCardPopupEffect.GetFrames(name);

    public Sprite[] GetSpriteArr_UIGame(string name) => m_spriteList_UIGame.GetFrames(name);

    public Sprite[] GetSpriteArr_UIGameEffect(string name) => m_spriteList_UIGameEffect.GetFrames(name);

    public Sprite[] GetSpriteArr_UIGameStatus(string name) => m_spriteList_UIGameStatus.GetFrames(name);

    public Sprite[] GetSpriteArr_UIGameStatusCharacterEffect(string name) =>
        m_spriteList_UIGameStatusCharacterEffect.GetFrames(name);

    /// <summary>
    /// Answers by fetching the sprite itself, so it agrees with what GetSprite_UIGame would return
    /// for the same name.
    /// </summary>
    public bool CheckSprite_UIGame(string name) => GetSprite_UIGame(name) is not null;

    public bool CheckSprite_UIGameStatus(string name) => GetSprite_UIGameStatus(name) is not null;

    /// <summary>A block as it looks on the board. Later stages keep their counter's colour: an icon tells them apart.</summary>
    public Sprite? GetSprite_Block(eBlockType type, eBlockOrderType order, bool reinforced) =>
        GetSprite_UIGame(GetBlockSpriteName(type, order, reinforced));

    /// <summary>Sets an image to its sprite's native size, and answers that size times the factor.</summary>
    public Vec2 GetSpriteSize(Image image, float factor)
    {
        // This has to come before the size is read, because the answer is based on the size it
        // sets. The factor goes only into the answer: the image itself stays at native size, and
        // scaling it is left to the caller.
        image.SetNativeSize();
        return image.Size * factor;
    }

    /// <summary>
    /// The name must match a picture in the UIGame folder exactly. It is built partly from the
    /// names of enum members, so renaming a member changes which picture is looked up.
    /// </summary>
    private string GetBlockSpriteName(eBlockType type, eBlockOrderType order, bool reinforced)
    {
        // A disabled counter overrides both the type and the reinforced look. The order's number
        // is padded to two digits: an order with the value 1 gives BlockDisable01. The state is
        // read from the live counter, so the same arguments can give another name later in the
        // life.
        if (CheckBlockDisable(order))
        {
            return $"BlockDisable{(int)order:00}";
        }

        // The first arm is a range over the enum's numeric values, so a member placed between
        // Study and FakeLife joins it. Types in that range and Loan are named after the base type
        // of their order, not after themselves; the rest use their own name.
        string name = type switch
        {
            >= eBlockType.Study and <= eBlockType.FakeLife => InBoxColour("Block"),
            eBlockType.Loan => InBoxColour("BlockLoan"),
            _ => $"Block{type}",
        };
        // The suffix goes on last, so a reinforced loan block in a box is BlockLoan, then the base
        // type, then Reinforced.
        return reinforced ? $"{name}Reinforced" : name;

        string InBoxColour(string stem) => order.IsBox() ? $"{stem}{order.BaseType()}" : "";
    }
}
