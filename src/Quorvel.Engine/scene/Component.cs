namespace Quorvel.Engine;

/// <summary>A long-lived part of the <see cref="Scene"/>. Every hook runs on the UI thread.</summary>
public abstract class Component
{
    /// <summary>The scene this component joined; set before <see cref="OnCreate"/>.</summary>
    public Scene Scene { get; internal set; } = null!;

    /// <summary>Called as the component joins the scene. The others may not have joined yet.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Called once every component has joined, before the first frame.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Called 60 times a second, also while the window is minimised. Keep it cheap.</summary>
    protected internal virtual void OnFrame() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>Called when the scene ends, to let go of whatever lives outside it.</summary>
    protected internal virtual void OnTearDown() { }
}
