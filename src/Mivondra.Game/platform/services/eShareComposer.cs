/*
 * Picks the application for ISharing.IsAvailable and Compose; stories go through ShareStory.
 */
namespace Mivondra.Game;

public enum eShareComposer
{
    FaceBook,
    Twitter,
    WhatsApp,
}
