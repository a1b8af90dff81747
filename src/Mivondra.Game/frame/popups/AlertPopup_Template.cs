/*
 * Hands the base an icon and, below it, the light text.
 */
namespace Mivondra.Game;

public sealed partial class AlertPopup
{
    public AlertPopup()
        : base(Kit.Picture("Common/IconApp", at: (0, 330)), Kit.Light(at: (0, -40), size: (600, 520)))
    {
    }
}
