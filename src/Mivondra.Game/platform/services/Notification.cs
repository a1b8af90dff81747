/*
 * What INotifications.Schedule shows; Cancel takes the same id.
 */
namespace Mivondra.Game;

public sealed record Notification(string id, string title, string subtitle, string body);
