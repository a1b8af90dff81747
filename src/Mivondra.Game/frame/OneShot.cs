namespace Mivondra.Game;

/// <summary>For callback fields that run at most once: <c>OneShot.Take(ref m_callback)?.Invoke();</c></summary>
public static class OneShot
{
    /// <summary>Empties the field before its callback runs, so the callback may assign the next one.</summary>
    public static T? Take<T>(ref T? field)
        where T : Delegate
    {
        var callback = field;
        field = null;
        return callback;
    }
}
