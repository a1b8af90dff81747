using System.Text.RegularExpressions;

namespace Mivondra.Desktop;

/// <summary>Tells the player where a shared picture is, or that it could not be written.</summary>
internal sealed class ShareNotice : ServiceSheet
{
    private const int LineLetters = 34;

    private readonly Action? _onClosed;

    /// <param name="file">The picture's full path; none when there is no picture.</param>
    public ShareNotice(string? file, Action? onClosed)
    {
        _onClosed = onClosed;
        Build(
            Dim(),
            Kit.Paper(
                size: (640, 720),
                Kit.Picture("Services/Photo", at: (0, 200)),
                file is null ? Saying("Share_Failed", Kit.Body(at: (0, -60), size: (540, 240))) : Whereabouts(file),
                ClosingButton("Confirm", at: (0, -265), eButtonStyle.Gold, onClosed)));
    }

    public override void OnBackKey() => Dismiss(_onClosed);

    private static Node Whereabouts(string file) => Kit.Group(
        Vec2.Zero,
        Saying("Share_Saved", Kit.Body(at: (0, 35), size: (540, 100))),
        Kit.Sliced("Common/WellNight", Kit.WellBorder, at: (0, -105), size: (540, 160))
            .Containing(Showing(Folded(file), Kit.Light(Vec2.Zero, size: (500, 130), Kit.SmallPrint))));

    /// <summary>A label breaks lines at spaces, of which a path has few. This breaks it after its separators instead.</summary>
    private static string Folded(string path)
    {
        List<string> lines = [""];
        foreach (string part in Regex.Split(path, @"(?<=[\\/])"))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > LineLetters)
            {
                lines.Add("");
            }

            lines[^1] += part;
        }

        return string.Join('\n', lines);
    }
}
