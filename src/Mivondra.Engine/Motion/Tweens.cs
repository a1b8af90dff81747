namespace Mivondra.Engine;

/// <summary>The playing tweens of a run, in the order in which they were started.</summary>
internal sealed class Tweens
{
    private readonly List<Tween> _playing = [];

    public void Add(Tween tween) => _playing.Add(tween);

    /// <summary>A tween that a completion listener starts takes its first step in the next call.</summary>
    public void Advance()
    {
        int count = _playing.Count;
        for (int i = 0; i < count; i++)
        {
            _playing[i].Advance();
        }

        _playing.RemoveAll(static tween => tween.IsOver);
    }

    public void EndAllOutside(Node survivor)
    {
        foreach (var tween in _playing.Where(tween => !tween.Node.IsWithin(survivor)))
        {
            tween.Stop();
        }
    }
}
