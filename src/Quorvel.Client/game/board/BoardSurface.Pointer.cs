using System.Globalization;

namespace Quorvel.Client;

// The mouse on the board: press and drag moves a tile, a click on a laid tile takes it back, the wheel and a double
// click zoom, a drag pans the enlarged board, and a flick or Left/Right moves to another game.
public sealed partial class BoardSurface
{
    // A press becomes a drag once the pointer has moved this far; a drag is never also a click.
    private const double DragThreshold = 6;

    // A flick: this far sideways within this time, on the whole board only.
    private const double FlickDistance = 160;
    private const float FlickSeconds = 0.35f;
    private const double SwipeMaxScale = 1.05;

    // A flick that starts this close above the rack (in the rack's 1080-wide units) is the rack's, not the board's.
    private const double RackClearance = 180;

    // A click on a blank opens the picker only when it was short and did not wander.
    private const float BlankClickSeconds = 0.5f;
    private const double BlankClickDistance = 20;

    private enum Gesture
    {
        None,
        Pressed,
        Dragging,
        Panning,
        Swiping,
    }

    private Gesture gesture;
    private Point pressAt;
    private Point lastAt;
    private float pressTime;
    private int pressedTile = -1;
    private bool lastWasClick;
    private float lastTapTime;
    private Point lastTapAt;

    private const float DoubleClickSeconds = 0.5f;
    private const double DoubleClickDistanceFraction = 20;

    private static float Now => UIScreenController.Instance.Scene.Clock.time;

    private void WirePointer()
    {
        PointerPressed += OnPressed;
        PointerMoved += OnMoved;
        PointerReleased += OnReleased;
        // A capture lost to a closing window ends the gesture only while the app still runs.
        PointerCaptureLost += (_, _) =>
        {
            if (UIScreenController.Exists())
                EndGesture(lastAt);
        };
        PointerWheelChanged += OnWheel;
        KeyDown += OnKey;
    }

    private void OnPressed(object? sender, PointerPressedEventArgs e)
    {
        Point at = e.GetPosition(this);
        PointerPointProperties buttons = e.GetCurrentPoint(this).Properties;
        if (!buttons.IsLeftButtonPressed || picker.IsVisible && picker.Bounds.Contains(at))
            return;
        Focus();
        UIScreenController.Instance.SetFPS(60, 0.5f);
        if (picker.IsVisible)
            page.ToggleLetterSelectionOverlay(false, -1);
        page.HideMessagesOnPress();
        e.Pointer.Capture(this);
        gesture = Gesture.Pressed;
        pressAt = lastAt = at;
        pressTime = Now;
        pressedTile =
            page.interactionsAllowed && page.uiMode != UIGamePage.REPLAY ? page.FindClosestMovableTile(at.X, at.Y) : -1;
        // A press on one of my tiles is the tile's; anywhere else on the board, even within reach of a tile, it may
        // be half of a double click.
        if (Layout.BoardRect.Contains(at))
        {
            if (page.TileUnder(at, movable: true) is null)
                DetectDoubleClick(at);
            else
                lastTapTime = 0;
        }
        e.Handled = true;
    }

    // Two clicks close in time and place make a double click; a drag in between is no click and breaks the pair,
    // and a third quick click starts no second toggle.
    private void DetectDoubleClick(Point at)
    {
        float now = Now;
        bool pair =
            lastWasClick
            && lastTapTime > 0
            && now - lastTapTime < DoubleClickSeconds
            && Point.Distance(at, lastTapAt) < Bounds.Height / DoubleClickDistanceFraction;
        lastTapTime = pair ? 0 : now;
        lastTapAt = at;
        if (pair)
            page.boardZoomManager.OnDoubleTap();
    }

    private void OnMoved(object? sender, PointerEventArgs e)
    {
        Point at = e.GetPosition(this);
        Vector step = at - lastAt;
        lastAt = at;
        switch (gesture)
        {
            case Gesture.Pressed when Point.Distance(at, pressAt) >= DragThreshold:
                StartGesture(at);
                break;
            case Gesture.Dragging:
                page.OnDrag(at);
                break;
            case Gesture.Panning:
                page.boardZoomManager.Pan(step);
                break;
        }
    }

    private void StartGesture(Point at)
    {
        if (pressedTile >= 0 && !page.tileSwapMode)
        {
            gesture = Gesture.Dragging;
            page.OnBeginDrag(pressedTile, at);
            page.OnDrag(at);
        }
        else if (page.boardZoomManager.currentScale > SwipeMaxScale && Layout.BoardRect.Contains(pressAt))
        {
            gesture = Gesture.Panning;
            page.boardZoomManager.Pan(at - pressAt);
        }
        else
            gesture = Gesture.Swiping;
    }

    private void OnReleased(object? sender, PointerReleasedEventArgs e)
    {
        Point at = e.GetPosition(this);
        Gesture was = gesture;
        EndGesture(at);
        e.Pointer.Capture(null);
        lastWasClick = was == Gesture.Pressed;
        if (lastWasClick)
            OnClick(at);
    }

    private void EndGesture(Point at)
    {
        Gesture was = gesture;
        gesture = Gesture.None;
        if (was == Gesture.Dragging)
            page.OnEndDrag(at);
        else if (was == Gesture.Swiping)
            Flick(at);
    }

    private void Flick(Point at)
    {
        Vector way = at - pressAt;
        bool quick = Now - pressTime <= FlickSeconds;
        if (!quick || Math.Abs(way.X) < FlickDistance || Math.Abs(way.X) < 2 * Math.Abs(way.Y))
            return;
        SwitchGame(way.X < 0, byKey: false, pressAt.Y > Layout.RackRect.Top - RackClearance * Layout.RackUnit);
    }

    private void SwitchGame(bool next, bool byKey, bool nearTheRack = false)
    {
        if (page.swipeLock || page.tileIsBeingDragged || page.boardZoomManager.currentScale > SwipeMaxScale)
            return;
        UIScreenController.Instance.SetFPS(60, 0.5f);
        page.OnSideSwipe(next, byKey, nearTheRack);
    }

    private void OnClick(Point at)
    {
        UIScreenController.Instance.SetFPS(60, 0.1f);
        TileManager? mine = page.TileUnder(at, movable: true);
        if (mine is not null && page.interactionsAllowed && page.uiMode != UIGamePage.REPLAY)
        {
            float held = Now - pressTime;
            double wandered = Point.Distance(at, pressAt);
            if (mine.IsBlank)
                Log.Info(
                    "POINTERUP - click duraiton = "
                        + held.ToString("0.00", CultureInfo.InvariantCulture)
                        + ", drag distance="
                        + wandered.ToString("0.00", CultureInfo.InvariantCulture)
                );
            page.OnTileClick(mine, held < BlankClickSeconds && wandered < BlankClickDistance);
            return;
        }
        if (page.TileUnder(at, movable: false) is { } fixedTile && Now - page.boardZoomManager.lastActionTime > 0.5f)
            page.ShowMeaningOfClickedWords(fixedTile);
    }

    private void OnWheel(object? sender, PointerWheelEventArgs e)
    {
        if (!Layout.BoardRect.Contains(e.GetPosition(this)) || gesture == Gesture.Dragging)
            return;
        page.boardZoomManager.Wheel(e.Delta.Y);
        e.Handled = true;
    }

    private void OnKey(object? sender, KeyEventArgs e)
    {
        if (e.Key is Key.Left or Key.Right)
        {
            SwitchGame(e.Key == Key.Right, byKey: true);
            e.Handled = true;
        }
    }
}
