namespace Quorvel.Client;

/// <summary>The overlay in which a player blocks another, with the reasons to pick from.</summary>
public sealed partial class LanguageManager
{
    public string BlockPlayerOverlayHeader() => Wording();

    public string BlockPlayerOverlayReasonText() => Wording();

    public string BlockPlayerOverlayInappropriateChatText() => Wording();

    public string BlockPlayerOverlayCheaterText() => Wording();

    public string BlockPlayerOverlayTooSlowText() => Wording();

    public string BlockPlayerOverlayOtherReasonText() => Wording();

    public string BlockPlayerOverlaySuccessMessage() => Wording();
}
