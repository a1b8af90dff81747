/*
 * Shows one advert at a time and takes the next from the function it was given. The constructor
 * fetches the first advert and builds the strip; after that OnStep counts steps, and Refresh
 * writes the current advert into the picture and labels, either for a new advert or for a changed
 * language.
 */
namespace Mivondra.Desktop;

/// <summary>
/// The strip of adverts along the bottom of the stage. It keeps still, takes no input, and changes now and then.
/// </summary>
internal sealed class AdBanner : Component, IStepped
{
    public const int TurnSeconds = 45;

    private readonly Func<Advert> _nextAdvert;
    private readonly Image _icon;
    private readonly Label _title;
    private readonly Label _slogan;
    private readonly Label _tag;
    private Advert _advert;
    private eLanguageType _language;
    private int _step;

    public AdBanner(Func<Advert> nextAdvert)
    {
        _nextAdvert = nextAdvert;
        _advert = nextAdvert();
        Kit.Picture("Services/Banner", at: (0, -690)).With(this).Containing(
            _icon = Kit.Slot(at: (-305, -5)),
            _title = Kit.Light(at: (-55, 13), size: (390, 34), Kit.SmallPrint).Tinted(Palette.Brass).InBold().AlignedLeft(),
            _tag = Kit.Light(at: (245, 13), size: (200, 34), Kit.SmallPrint).Tinted(Palette.Grey).AlignedRight(),
            _slogan = Kit.Light(at: (50, -21), size: (600, 34), Kit.SmallPrint).Tinted(Palette.Mist).AlignedLeft());
        Refresh();
    }

    void IStepped.OnStep()
    {
        // Counting before the test gives the first advert its full 45 seconds, since step 0 would
        // pass at once.
        if (++_step % (TurnSeconds * Clock.FrameRate) == 0)
        {
            _advert = _nextAdvert();
            Refresh();
        }
        else if (_language != LocalizeManager.Instance.currLanguage)
        {
            // The same advert stays and its turn isn't restarted; only its texts are read again.
            Refresh();
        }
    }

    private void Refresh()
    {
        // Remembered so that a language change redraws once and not on every step.
        _language = LocalizeManager.Instance.currLanguage;
        _icon.ShowSized(Kit.LoadSprite(_advert.Icon));
        _title.Text = _advert.Title;
        _slogan.Text = _advert.Slogan;
        _tag.Text = LocalizeManager.Instance.Get("Advert_Label");
    }
}
