namespace Quorvel.Client;

/// <summary>A button that acts as it is pressed down, once a press, rather than when it is let go.</summary>
public class MyFastButton : Button
{
    public delegate void MyOwnEvent();

    private MyOwnEvent? myOwnEvent;

    public MyFastButton()
    {
        ClickMode = ClickMode.Press;
        Click += (_, _) => myOwnEvent?.Invoke();
    }

    protected override Type StyleKeyOverride => typeof(Button);

    /// <summary>Whether the button is held down.</summary>
    public bool isDown => IsPressed;

    /// <summary>What a press does; replaces what was set before.</summary>
    public MyOwnEvent? onClick
    {
        get => myOwnEvent;
        set => myOwnEvent = value;
    }

    public void MyOwnEventTriggered() => myOwnEvent?.Invoke();
}
