namespace Linervale.Playtest;

/// <summary>All that the autoplayer can do to the game: move and press the pointer, and let time pass.</summary>
public sealed class Hand(Action runFrame)
{
    private const int SwipeFrames = 20;

    private bool _isOnStick;

    private static Vector2 StickCentre => Screen.Size * new Vector2(0.5f, 0.4f);

    /// <summary>Whether nothing keeps a thumb from the joystick: no pan, card, curtain or map.</summary>
    public static bool CanSteer(Joystick stick) => !Application.IsPaused && stick.IsOn && UiEvents.TargetAt(StickCentre) == stick.Node;

    public void Wait(float seconds) => WaitUntil(static () => false, seconds);

    /// <summary>Lets go and waits. False when the time ran out first.</summary>
    public bool WaitUntil(Func<bool> condition, float within)
    {
        Lift();
        for (var frame = 0; frame < within * Time.FramesPerSecond; frame++)
        {
            if (condition())
                return true;
            runFrame();
        }

        return condition();
    }

    /// <summary>Holds the joystick for a frame, pushed right and up by at most 1.</summary>
    public void Push(Joystick stick, Vector2 push)
    {
        if (!_isOnStick)
            Point(StickCentre, isDown: true);
        _isOnStick = true;
        Point(StickCentre + (push * stick.Radius * Canvas.ScreenScale), isDown: true);
    }

    public void Lift()
    {
        if (_isOnStick)
            Point(StickCentre, isDown: false);
        _isOnStick = false;
    }

    public void Tap(Vector2 pixel)
    {
        Lift();
        Point(pixel, isDown: true);
        Point(pixel, isDown: false);
    }

    /// <summary>Taps a button, if there is one and a tap would work it.</summary>
    public bool Tap(Control? button)
    {
        if (button is null || !UiEvents.Reaches(button))
            return false;

        Tap(button.ScreenRect.Center);
        return true;
    }

    public void Swipe(Vector2 from, Vector2 to)
    {
        Lift();
        for (var frame = 0; frame <= SwipeFrames; frame++)
            Point(Vector2.Lerp(from, to, (float)frame / SwipeFrames), isDown: true);
        Point(to, isDown: false);
    }

    private void Point(Vector2 pixel, bool isDown)
    {
        Input.ReportPointer(pixel, isDown);
        runFrame();
    }
}
