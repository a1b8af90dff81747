/*
 * Plays an advert as a timed sheet and reports through one callback whether it ran to its end. The
 * constructor builds the card and draws step 0; OnStep then advances the shared step count, from
 * which ShowProgress derives the picture, the bar and the countdown. The card closes with true at
 * the last step, or with false when a rewarded one is left early. The callback comes only after
 * the fade.
 */
namespace Mivondra.Desktop;

/// <summary>A full-screen advert. It closes by itself when its countdown ends; a rewarded one can be left before that.</summary>
internal sealed class AdCard : ServiceSheet, IStepped
{
    /// <summary>No longer than the loading scene, which it usually covers.</summary>
    public const int InterstitialSeconds = 4;

    /// <summary>Well inside the time after which the game stops waiting.</summary>
    public const int RewardedSeconds = 6;

    private const int StepsPerPicture = 30;
    private const float BarWidth = 520;

    private readonly bool _rewarded;
    private readonly Action<bool> _onClosed;
    private readonly int _length;
    private readonly Sprite[] _frames;
    private readonly Image _scene;
    private readonly Image _bar;
    private readonly Label _countdown;
    private int _step;

    /// <param name="onClosed">Whether it was watched to its end.</param>
    public AdCard(Advert advert, bool rewarded, Action<bool> onClosed)
    {
        _rewarded = rewarded;
        _onClosed = onClosed;
        // Counted in steps: a rewarded card lasts 6 times the frame rate.
        _length = (rewarded ? RewardedSeconds : InterstitialSeconds) * Clock.FrameRate;
        _frames = Kit.LoadFrames(advert.Scene);
        Build(
            Kit.Cover("Common/NightSky"),
            Kit.Paper(
                size: (660, 860),
                Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, 145), size: (570, 430))
                    .Containing(_scene = Kit.Slot().ShowSized(_frames[0])),
                Showing(advert.Title, Kit.Heading(at: (0, -130), size: (570, 80))),
                Showing(advert.Slogan, Kit.Body(at: (0, -235), size: (550, 130))),
                Saying("Advert_SmallPrint", Kit.Body(at: (0, -345), size: (570, 70), Kit.SmallPrint).Tinted(Palette.Wood)),
                Kit.Ribbon(at: (0, 425), width: 480, out var ribbon)).At(0, 150),
            _countdown = Kit.Light(at: (0, -350), size: (640, 60)),
            Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, -415), size: (BarWidth + 30, 50))
                .Containing(_bar = Kit.Solid(Palette.Brass, at: (-BarWidth / 2, 0), size: (0, 20)).Pivoted(0, 0.5f)));
        Saying("Advert_Label", ribbon);
        if (rewarded)
        {
            Node.Add(ClosingButton("Advert_Leave", at: (0, -540), eButtonStyle.Night, Leave, size: (550, 100)));
        }

        // Fills in the first countdown text, which would otherwise stay blank until a whole second
        // had passed.
        ShowProgress();
    }

    public override void OnBackKey()
    {
        // An interstitial ignores the key, though the screen still keeps it from the game.
        if (_rewarded)
        {
            Dismiss(Leave);
        }
    }

    void IStepped.OnStep()
    {
        // Steps go on during the fade. Counting on could reach the end and replace a pending Leave
        // with a report of true.
        if (!IsOpen)
        {
            return;
        }

        if (++_step < _length)
        {
            ShowProgress();
        }
        else
        {
            Close(() => _onClosed(true));
        }
    }

    private void Leave() => _onClosed(false);

    private void ShowProgress()
    {
        // Whole division holds each picture for 30 steps: steps 0 to 29 show the first, 30 to 59
        // the second, and after the last it starts over.
        _scene.Sprite = _frames[_step / StepsPerPicture % _frames.Length];
        // Rounded up to whole multiples of the pixel size, so the bar grows in even jumps.
        _bar.Size = _bar.Size with { X = MathF.Ceiling(BarWidth / Kit.PixelSize * _step / _length) * Kit.PixelSize };
        if (_step % Clock.FrameRate == 0)
        {
            // Exact, as the step is a multiple of the frame rate here. A rewarded card counts 6
            // down to 1; at 0 it closes instead.
            int seconds = (_length - _step) / Clock.FrameRate;
            _countdown.Text = LocalizeManager.Instance.Format(_rewarded ? "Advert_RewardIn" : "Advert_ClosesIn", seconds);
        }
    }
}
