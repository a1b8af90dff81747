namespace Mivondra.Game;

public sealed partial class CloverPopupItem
{
    /// <summary>The longer names on the tiles fit no larger, and the four should look alike.</summary>
    private const int TILE_FONT_SIZE = 30;

    /// <param name="toPos">Where the entry comes to rest.</param>
    /// <param name="saleKey">The text on its ribbon, if it has one.</param>
    public CloverPopupItem(int seq, Vec2 toPos, Card card, string? saleKey = null)
    {
        m_seq = seq;
        m_toPos = toPos;
        m_saleKey = saleKey;
        var face = Kit.Paper(card.Size,
            m_icon = Kit.Slot(card.Icon),
            m_name = Kit.Body(card.Name, card.NameSize, card == Card.Tile ? TILE_FONT_SIZE : Kit.BodySize).InBold(),
            Kit.Sliced("Common/ButtonGreen", Kit.ButtonBorder, card.Price, size: (200, 70)).Containing(
                m_price = Kit.Outlined(at: (0, 5), size: (180, 60))),
            m_saleGroup = Kit.Sliced("Common/ButtonRed", Kit.ButtonBorder, card.Sale, size: (200, 60)).Containing(
                m_saleLabel = Kit.Outlined(at: (0, 5), size: (180, 40), Kit.SmallPrint)));
        Kit.Group(toPos, face.At(card.Offset).Clickable(out m_btn))
            .Moving(out m_tweenAni).FadingAsOne(out m_tweenArrAni).With(this);
    }

    /// <summary>How a card is laid out. All places but <paramref name="Offset"/> are from the card's middle.</summary>
    public sealed record Card(Vec2 Size, Vec2 Offset, Vec2 Icon, Vec2 Name, Vec2 NameSize, Vec2 Price, Vec2 Sale)
    {
        public static Card Strip { get; } = new((630, 140), (0, 0), (-215, 0), (-30, 0), (220, 90), (185, -20), (185, 45));

        public static Card Tile { get; } = new((310, 315), (0, 0), (0, 65), (0, -35), (260, 60), (0, -100), (-55, 150));

        public static Card Poster { get; } = new((630, 275), (0, 90), (-145, 0), (150, 35), (260, 100), (150, -65), (150, 125));
    }
}
