using static Mivondra.Game.eBlockType;

namespace Mivondra.Game;

// The twelve layouts, one to a job and its lesser job: where targets stand, which are empty, and where the lines sweep.
public sealed partial class ExamPopup
{
    private const string TARGET_FIRST = "TargetFirst";
    private const string TARGET_SECOND = "TargetSecond";
    private const float UPRIGHT = 90;

    /// <summary>The middle of the crosshair's field lies a little below the middle of its picture.</summary>
    private const float CROSSHAIR_Y = -10;

    private const float DROP_PITCH = 75;
    private const int DROP_REDRAWS = 10;

    /// <summary>How far the odd slots of a staggered row stand above its middle, and the even ones below.</summary>
    private const float STAGGER = 20;

    /// <summary>The ways to arrange a comic's four panels: the x of each.</summary>
    private static readonly float[][] s_comicRows =
    [
        [-200, -90, 125, 270], [-200, -80, 230, 90], [-95, 20, 230, -270],
        [-20, 95, -230, 270], [85, 200, -230, -90], [85, 200, -125, -270],
    ];

    /// <summary>The ends of each comic panel's sweep.</summary>
    private static readonly (float Left, float Right)[] s_comicSweeps = [(-230, 230), (-225, 230), (-260, 260), (-300, 300)];

    /// <summary>The job whose layout is played, also for its lesser job. <c>None</c> shows nothing.</summary>
    private eBlockType m_job;

    private eTargetCountType m_targetCountType;
    private eDirectionType m_lineMoveDirectionType;
    private bool m_checkSmallRestaurantManager;
    private int m_emptyFirstSeq;
    private int m_emptySecondSeq;

    internal eLineDirectionType m_lineDirectionType { get; private set; }

    /// <summary>The layout's number in the names of its sprites.</summary>
    private int m_index => m_job == eBlockType.None ? 0 : m_job - Work_Upgrade;

    private bool HasTwoTargets => m_targetCountType == eTargetCountType.TwoTarget;

    private bool IsUpright => m_lineDirectionType == eLineDirectionType.Vertical;

    /// <summary>An upright and a flat line are to be stopped on a point.</summary>
    private bool IsCrosshair => m_job is SeniorOfficial or BaseballPlayer or ProfessionalGamer or LargeCompanyGameDeveloper;

    /// <summary>The piece sweeps beside a full row, and the tap sends it into a gap.</summary>
    private bool IsDrop => m_job is LargeCompanyWorker or FootballPlayer or LargeCompanyArtDesigner or SmallRestaurantOwner;

    private bool IsStaggered => m_job is SingerSongWriter or Idol;

    /// <summary>Each line fits only its own slot. Elsewhere the first may take either.</summary>
    private bool IsOrdered => IsCrosshair || m_job == WebtoonArtist;

    /// <summary>The height of a drop exam's row.</summary>
    private float RowY => m_job switch
    {
        FootballPlayer => 90,
        SmallRestaurantOwner => 40,
        _ => -165,
    };

    /// <summary>A number between the bounds, on the grid of the art's pixels.</summary>
    private static float DrawOnGrid(float min, float max) => Kit.PixelSize * MathF.Floor(Dice.Range(min, max) / Kit.PixelSize);

    private static float StaggerOf(int seq) => seq % 2 == 1 ? STAGGER : -STAGGER;

    private void SetExamGroup_TargetSelect()
    {
        foreach (var (seq, target) in m_targetArr.Index())
        {
            target.Named($"Target{seq + 1:00}").Hidden().Tinted(Color.White).At(Vec2.Zero).Turned(0);
        }

        m_emptyFirstSeq = m_emptySecondSeq = 0;
        if (IsCrosshair)
        {
            SetCrosshair();
        }
        else if (m_job != eBlockType.None)
        {
            SetRow();
        }

        m_selectLineFirst.Hidden().ShowSized(GetSprite(GetSelectLineSpriteName(m_emptyFirstSeq)));
        m_selectLineSecond.Hidden().ShowSized(GetSprite(GetSelectLineSpriteName(m_emptySecondSeq)));
    }

    private void SetCrosshair()
    {
        Vec2 point = (DrawOnGrid(-210, 210), DrawOnGrid(-220, 200));
        SetTargetLine(0, TARGET_FIRST, IsUpright);
        if (HasTwoTargets)
        {
            SetTargetLine(m_emptySecondSeq = 1, TARGET_SECOND, !IsUpright);
        }

        ShowTarget(2, GetSpriteName("ExamTargetPoint")).At(HasTwoTargets ? point : AlongSweep(point));

        void SetTargetLine(int seq, string name, bool upright) => ShowTarget(seq, "ExamTargetLine")
            .Named(name).At(upright ? (point.X, CROSSHAIR_Y) : (0, point.Y)).Turned(upright ? UPRIGHT : 0);
    }

    private void SetRow()
    {
        var positions = GetTargetPositions();
        foreach (var (seq, position) in positions.Index())
        {
            ShowTarget(seq, GetTargetImgSpriteName(seq)).At(position);
        }

        m_emptyFirstSeq = m_emptySecondSeq = GetTargetEmptySeq(isFirst: true);
        ShowTarget(m_emptyFirstSeq, GetTargetEmptySpriteName(m_emptyFirstSeq)).Named(TARGET_FIRST);
        if (!HasTwoTargets)
        {
            return;
        }

        m_emptySecondSeq = Redraw(() => GetTargetEmptySeq(isFirst: false), seq => seq == m_emptyFirstSeq, positions.Length);
        if (m_emptySecondSeq == m_emptyFirstSeq)
        {
            m_emptySecondSeq = (m_emptyFirstSeq + 1) % m_targetArr.Length;
        }

        ShowTarget(m_emptySecondSeq, GetTargetEmptySpriteName(m_emptySecondSeq)).Named(TARGET_SECOND);
    }

    private Image ShowTarget(int seq, string spriteName)
    {
        m_targetArr[seq].Active = true;
        return m_targetArr[seq].ShowSized(GetSprite(spriteName));
    }

    private Vec2[] GetTargetPositions()
    {
        return m_job switch
        {
            SingerSongWriter => Row(4, DrawOnGrid(-190, -160), pitch: 140),
            Idol => Row(2, DrawOnGrid(-220, -80), pitch: 305),
            WebtoonArtist => [.. s_comicRows[Dice.Range(0, s_comicRows.Length)].Select(x => new Vec2(x, 0))],
            HotelChef when HasTwoTargets => [Vec2.Zero, (DrawOnGrid(-265, 0), 0), (DrawOnGrid(200, 265), 0)],
            HotelChef => [Vec2.Zero, (DrawOnGrid(-265, 265), 0)],
            _ => Row(m_targetArr.Length, Toss() ? -295 : -300, DROP_PITCH),
        };

        Vec2[] Row(int count, float left, float pitch) =>
            [.. Enumerable.Range(0, count).Select(seq => new Vec2(left + pitch * seq, IsStaggered ? StaggerOf(seq) : RowY))];
    }

    private int GetTargetEmptySeq(bool isFirst)
    {
        return m_job switch
        {
            SingerSongWriter when !HasTwoTargets => Dice.Range(0, 4),
            SingerSongWriter => isFirst ? Dice.Range(0, 2) : m_emptyFirstSeq + 2,
            Idol => isFirst ? Dice.Range(0, 2) : 1 - m_emptyFirstSeq,
            WebtoonArtist => Dice.Range(0, 3),
            HotelChef => 1,
            _ => isFirst ? InnerSlot() : Redraw(InnerSlot, seq => Math.Abs(seq - m_emptyFirstSeq) == 1, DROP_REDRAWS),
        };

        int InnerSlot() => Dice.Range(1, m_targetArr.Length - 1);
    }

    /// <summary>Draws again, so many times at most, while the result is unwanted. The last draw stands as it comes.</summary>
    private static int Redraw(Func<int> draw, Predicate<int> isUnwanted, int redraws)
    {
        int seq = draw();
        return redraws > 0 && isUnwanted(seq) ? Redraw(draw, isUnwanted, redraws - 1) : seq;
    }

    private string GetTargetImgSpriteName(int seq) => m_job switch
    {
        SingerSongWriter or Idol or WebtoonArtist => GetSelectLineSpriteName(seq),
        HotelChef when seq > 0 => GetTargetEmptySpriteName(seq),
        HotelChef => GetSpriteName("ExamTargetFill", HasTwoTargets ? 1 : 2),
        FootballPlayer => GetSpriteName("ExamTargetFill", 1),
        SmallRestaurantOwner => GetSpriteName("ExamTargetFill", Dice.Range(1, 3)),
        _ => GetSpriteName("ExamTargetFill", seq % 2 + 1),
    };

    private string GetTargetEmptySpriteName(int seq) => GetSpriteName("ExamTargetEmpty", ShapeOf(seq));

    private string GetSelectLineSpriteName(int seq) => IsCrosshair ? "ExamSelectLine" : GetSpriteName("ExamSelect", ShapeOf(seq));

    /// <summary>Which of the layout's shapes belongs in a slot, from 1.</summary>
    private int ShapeOf(int seq) => m_job == WebtoonArtist ? seq + 1 : IsStaggered ? seq % 2 + 1 : 1;

    private string GetSpriteName(string stem, int shape = 0) =>
        $"{stem}{m_index:00}{(shape > 0 ? $"_{shape:00}" : "")}{(m_checkSmallRestaurantManager ? "_Downgrade" : "")}";

    /// <param name="progress">From 0 at the sweep's <c>Up</c> end to 1 at its <c>Down</c> end.</param>
    private void PlaceLine(Image line, int seq, float progress)
    {
        var (up, down) = GetSelectLinePos(seq);
        line.At(Vec2.Lerp(up, down, progress)).Turned(GetSelectLineRotation());
    }

    private float GetSelectLineRotation() => IsCrosshair && IsUpright ? UPRIGHT : 0;

    /// <summary>The two ends of the sweep towards a slot.</summary>
    private (Vec2 Up, Vec2 Down) GetSelectLinePos(int seq)
    {
        return m_job switch
        {
            _ when IsCrosshair => IsUpright ? Level(-215, 215, CROSSHAIR_Y) : ((0, -225), (0, 205)),
            LargeCompanyWorker or LargeCompanyArtDesigner => Level(-295, 300, y: 150),
            FootballPlayer => Level(-295, 300, y: -205),
            SingerSongWriter => Level(-280, 285, StaggerOf(seq)),
            Idol => Level(-230, 235, StaggerOf(seq)),
            WebtoonArtist => Level(s_comicSweeps[seq].Left, s_comicSweeps[seq].Right, y: 0),
            HotelChef => Level(-315, 325, y: 0),
            SmallRestaurantOwner => Level(-300, 300, y: -195),
            _ => default,
        };

        static (Vec2, Vec2) Level(float left, float right, float y) => ((left, y), (right, y));
    }

    /// <summary>The part of a vector that lies along the current line's way.</summary>
    private Vec2 AlongSweep(Vec2 vector) => IsUpright ? (vector.X, 0) : (0, vector.Y);
}
