/*
 * Tests each pixel's centre against a clockwise sector, gathers the filled ones row by row and
 * joins equal neighbouring rows into taller rectangles. The last cut is kept, so the returned span
 * holds only until Runs is called with other arguments.
 */
using System.Runtime.InteropServices;

namespace Mivondra.Engine;

/// <summary>Cuts a sector out of a sprite as runs of whole pixels, so that a ring fills on the art's own grid.</summary>
internal sealed class RadialFill
{
    private readonly List<Texels> _runs = [];
    private (int Width, int Height, float Amount) _cut;

    public ReadOnlySpan<Texels> Runs(int width, int height, float amount)
    {
        if (_cut != (width, height, amount))
        {
            _cut = (width, height, amount);
            _runs.Clear();
            for (int y = 0; y < height; y++)
            {
                CutRow(y);
            }
        }

        return CollectionsMarshal.AsSpan(_runs);
    }

    private void CutRow(int y)
    {
        for (int x = 0; x < _cut.Width; x++)
        {
            int start = x;
            while (x < _cut.Width && IsFilled(x, y))
            {
                x++;
            }

            if (x > start)
            {
                AddRun(new Texels(start, y, x - start, 1));
            }
        }
    }

    private void AddRun(Texels run)
    {
        // Only the latest run is compared, so rows with two separate runs do not merge.
        if (_runs is [.., var above] && (above.X, above.Width, above.Y + above.Height) == (run.X, run.Width, run.Y))
        {
            _runs[^1] = above with { Height = above.Height + 1 };
        }
        else
        {
            _runs.Add(run);
        }
    }

    private bool IsFilled(int x, int y)
    {
        // Passing x before y measures clockwise from the top. In a 4 by 4 sprite, pixel (0, 0)
        // gives -0.125 turns, hence 0.875.
        float turns = float.Atan2Pi(x + 0.5f - _cut.Width / 2f, _cut.Height / 2f - y - 0.5f) / 2;
        return (turns < 0 ? turns + 1 : turns) < _cut.Amount;
    }
}
