namespace Quorvel.Client;

/// <summary>The overlay that asks for a testimonial and rating stars.</summary>
public sealed partial class TestimonialOverlayManager : SingletonComponent<TestimonialOverlayManager>
{
    public bool isVisible;

    public void OnBackButtonPress()
    {
        // TODO(account)
    }
}
