/*
 * Shows the text for TextKey, looked up on enabling, so set the key beforehand.
 */
namespace Tovin.Tunewick;

/// <summary>A panel with one text.</summary>
public class MessagesScreen : Component
{
    internal Label _messageText = null!;

    public string TextKey { get; set; } = "";

    protected override void OnEnable() => _messageText.Text = World.Current.Texts.Get(TextKey);
}
