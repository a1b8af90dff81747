/*
 * Animates the character through walking, standing still and changing grade, together with a
 * companion chosen by the third block type. A grade change runs in stages: a white flash covers
 * the old shape, the shown grade moves on, the new shape starts to walk, and the white fades away.
 * An entry in the turn's barrier is held from the start of a change until its last callback, so
 * each path must end in a release. Messages call or dismiss the companion, and
 * m_checkCharacterWithEffect decides whether walking and stopping include it.
 */
using static Mivondra.Game.eMessageType;

namespace Mivondra.Game;

/// <summary>The small person who walks and grows inside the watch, and whoever they have wished for to walk with.</summary>
public sealed partial class UIGameCharacter : HudComponent, IMessageable
{
    private const float FLASH_FRAME = 0.06f;
    private const float COMPANION_APPEAR_FADE = 0.5f;

    // By grade, from the newborn on.
    private static readonly Vec2[] s_lovePos = [(65, -45), (60, -20), (65, -20), (60, -20), (60, -10), (50, -20)];
    private static readonly Vec2[] s_friendPos = [(65, -50), (60, -10), (65, -25), (60, -20), (60, -10), (55, -15)];
    private static readonly Vec2 s_petPos = (45, -95);

    private readonly Image m_character;
    private readonly ZQSpriteAnimation m_characterAni;
    private readonly ZQSpriteAnimation m_characterEffectAni;
    private readonly ZQVaskAnimation m_characterEffectTweenAni;
    private readonly ZQCanvasGroupAnimation m_characterWithEffectGroupCanvasAni;
    private readonly Image m_characterWidthEffect;
    private readonly ZQSpriteAnimation m_characterWidthEffectAni;
    private readonly TweenComponent m_characterWidthEffectTweenAni;

    /// <summary>The grade that is shown. It follows the state only by growing up and shrinking.</summary>
    private eCharacterGradeType m_characterGradeType;

    /// <summary>A companion has been called in this life, and comes along whenever the wish is one.</summary>
    private bool m_checkCharacterWithEffect;

    /// <summary>
    /// Takes the grade from the game state and forgets the companion of the life before; elsewhere
    /// the shown grade moves only by one step at a time.
    /// </summary>
    public void Init()
    {
        m_characterGradeType = game.GetCharacterGradeType();
        m_checkCharacterWithEffect = false;
        ShowStill();
        Cues.SwitchOff(m_characterEffectAni, m_characterWithEffectGroupCanvasAni);
    }

    public void PlayMoveAnimation()
    {
        Walk(m_characterAni, StatusFrames("Character", m_characterGradeType));
        if (m_checkCharacterWithEffect)
        {
            PlayCharacterWithEffect();
        }
    }

    public void StopMoveAnimation()
    {
        m_characterAni.StopSpriteAnimation();
        if (m_checkCharacterWithEffect)
        {
            StopCompanion();
        }
    }

    /// <summary>
    /// The entry outlives the animation: the release comes only in OnFinishedCharacterUpgrade,
    /// which is handed to the tutorial as its callback. If that callback never ran, the turn would
    /// stay held.
    /// </summary>
    public void UpgradeCharacter()
    {
        Hold(eObserverType.UIGameCharacter_UpgradeCharacter);
        sound.PlayEffect(eSoundEffectType.CharacterUpgrade);
        ChangeGrade(m_characterGradeType + 1, then: () =>
        {
            Send(eMessageReceiver.UIGameClock, UIGameClock_ResetTimeCount);
            // The field already holds the new grade when this runs, so the tutorial is asked about
            // the age just reached.
            tutorial.ShowTutorialPopup_CharacterUpgrade(OnFinishedCharacterUpgrade, m_characterGradeType);
        });
    }

    public void DowngradeCharacter()
    {
        Hold(eObserverType.UIGameCharacter_DowngradeCharacter);
        // Shrinking has no tutorial step, so the entry is released as soon as the white has faded.
        ChangeGrade(m_characterGradeType - 1, then: () => Release(eObserverType.UIGameCharacter_DowngradeCharacter));
    }

    public void OnMessage(eMessageType msgType, string msgValue)
    {
        switch (msgType)
        {
            case UIGameCharacter_EnableSubCharacter:
                m_checkCharacterWithEffect = true;
                PlayCharacterWithEffect();
                break;
            // Ignored when no companion was called. The flag stays set after a dismissal, so a
            // later walk brings a companion back if the third block type is one again.
            case UIGameCharacter_DisableSubCharacter when m_checkCharacterWithEffect:
                DismissCompanion();
                break;
        }
    }

    protected override void OnFirstShown() => MessageManager.Instance.AttachListener(eMessageReceiver.UIGameCharacter, this);

    private static Sprite[] EffectFrames(string name) => game.GetSpriteArr_UIGameStatusCharacterEffect(name);

    private static void Walk(ZQSpriteAnimation walker, Sprite[] frames, float hiddenFor = 0)
    {
        walker.StopSpriteAnimation();
        walker.SetSpriteArr(frames);
        // With no hidden time the walk begins with a pause; the companion passes one frame time
        // instead and so begins without it.
        walker.PlaySpriteAnimation(Kit.FrameTime, isLoop: true, Kit.FrameTime, hiddenFor, startPauseEnable: hiddenFor == 0);
    }

    private void ShowStill() => m_character.ShowSized(StatusFrames("Character", m_characterGradeType)[0]);

    /// <summary>The old shape turns white, and the new one comes out of the white.</summary>
    private void ChangeGrade(eCharacterGradeType grade, Action then)
    {
        // Must run before the grade is assigned, because PlayFlash reads the field for its frames.
        // Going from grade 1 to 2, this flash uses CharacterWhiteEffect01 and the one that follows
        // uses CharacterWhiteEffect02.
        PlayFlash(FLASH_FRAME, then: () => PlayChangeCharacterAnimation(then));
        m_characterGradeType = grade;
        m_characterEffectTweenAni.ShowFading(QUICK_FADE, then: DisableCharacter);
        Send(eMessageReceiver.UIGameStatus, UIGameStatus_PlayCharacterUpgradeEffect);
    }

    /// <summary>
    /// Runs when the white has faded in over the character. The grade has already moved on, so the
    /// still picture is of the new shape, and any companion fades out until the walk starts again.
    /// </summary>
    private void DisableCharacter()
    {
        ShowStill();
        m_character.Enabled = false;
        StopMoveAnimation();
    }

    private void PlayChangeCharacterAnimation(Action then)
    {
        // The new shape has to be walking before the white over it fades, or the fade would
        // uncover nothing new.
        PlayMoveAnimation();
        PlayFlash(Kit.FrameTime);
        m_characterEffectTweenAni.FadeOut(QUICK_FADE, then: () =>
        {
            m_characterEffectAni.StopSpriteAnimation();
            m_characterEffectAni.Active = false;
            then();
        });
    }

    private void PlayFlash(float frameTime, ZQSpriteAnimation.OnFinishedAnimationCallback? then = null)
    {
        m_characterEffectAni.SetSpriteArr(EffectFrames(Numbered("CharacterWhiteEffect", m_characterGradeType)));
        m_characterEffectAni.PlayOnce(frameTime, then);
    }

    private void OnFinishedCharacterUpgrade()
    {
        tutorial.RemoveCheckCharacterUpgradeList();
        Send(eMessageReceiver.UIGameClock, UIGameClock_RefreshTimeCount);
        Send(eMessageReceiver.UIGameBoard, UIGameBoard_OnFinishedDieBlock);
        // Released last, because the end of the turn may run inside this call, and the clock and
        // the board must have been told before that.
        Release(eObserverType.UIGameCharacter_UpgradeCharacter);
    }

    private (string Frames, Vec2 Position)? GetCompanion()
    {
        // The newborn gives 0. Both position tables have six entries, so a love or friend
        // companion works for the newborn and the five grades after it; a pet has one place for
        // all grades.
        int age = m_characterGradeType - eCharacterGradeType.NewbornBaby;
        return game.GetBlockType(eBlockOrderType.Third) switch
        {
            eBlockType.Love => (Numbered("CharacterLove", m_characterGradeType), s_lovePos[age]),
            eBlockType.Friend => (Numbered("CharacterFriend", m_characterGradeType), s_friendPos[age]),
            eBlockType.Pet => ("CharacterPet", s_petPos),
            _ => null,
        };
    }

    private void PlayCharacterWithEffect()
    {
        // The pattern fails on null, so nothing changes when the third block type is not a
        // companion.
        if (GetCompanion() is not var (frames, position))
        {
            return;
        }

        Walk(m_characterAni, StatusFrames("Character", m_characterGradeType));
        // A dismissal may still be paling the picture; stopping it and setting white again lets
        // the companion return in full colour.
        m_characterWidthEffectTweenAni.Stop();
        m_characterWidthEffect.At(position).Color = Color.White;
        Walk(m_characterWidthEffectAni, EffectFrames(frames), hiddenFor: Kit.FrameTime);
        m_characterWithEffectGroupCanvasAni.ShowFading(COMPANION_APPEAR_FADE);
    }

    private void StopCompanion()
    {
        m_characterWidthEffectAni.StopSpriteAnimation();
        m_characterWithEffectGroupCanvasAni.PlayDisappearAnimation(QUICK_FADE);
    }

    private void DismissCompanion()
    {
        // Listeners of an earlier dismissal go first, so that completing its tween cannot run them
        // and they do not pile up.
        m_characterWidthEffectTweenAni.RemoveAllListeners();
        m_characterWidthEffectTweenAni.Complete();
        m_characterWidthEffect.Color = Color.White;
        m_characterWidthEffectTweenAni.Play();
        m_characterWidthEffectTweenAni.AddListener(() =>
        {
            StopCompanion();
            // Only a dismissal switches the group off after its fade; a plain stop leaves this
            // callback unset.
            m_characterWithEffectGroupCanvasAni.m_onFinishedAnimationCallback = () =>
                m_characterWithEffectGroupCanvasAni.Active = false;
        });
    }
}
