namespace Quorvel.Client;

/// <summary>A wish for smooth drawing: so many frames a second until an app time.</summary>
public sealed class FpsRequest(int fps, float endTime)
{
    public int fps = fps;
    public float endTime = endTime;
}
