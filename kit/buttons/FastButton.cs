namespace Velmora.UI;

/// <summary>A button that clicks as it is pressed, at most twice a second.</summary>
public class FastButton : Button
{
    private const double Debounce = 0.5;

    private double sec;

    protected override void OnPress(Pointer pointer)
    {
        base.OnPress(pointer);
        if (Time.SinceLaunch - sec < Debounce)
            return;

        sec = Time.SinceLaunch;
        RaiseClicked();
    }

    protected override void OnClick() { }
}
