using System.Globalization;

namespace Linervale.Game;

/// <summary>One floor in a ship's close-up. A tap goes there, once the ship's star level has opened it.</summary>
public sealed class Map_area_controller : Component
{
    private const float MarkerDelay = 0.1f;
    private const float PanelsHideDelay = 0.5f;

    private Map_controller? map_Controller;
    private Audio_Manager? audio_Manager;

    public int RequiredStar_level { get; init; }

    /// <summary>The number shown as the floor's price.</summary>
    public int Value { get; init; }

    /// <summary>The floor's number, counted from 0 through both ships.</summary>
    public required int Scene_Index { get; init; }

    public required int Ship_Index { get; init; }

    /// <summary>The name of the floor's scene.</summary>
    public required string Scene_String { get; init; }

    public Node? Lock_obj { get; init; }

    /// <summary>The badge with the floor's number, which takes the lock's place.</summary>
    public Node? Index_obj { get; init; }

    public required Node Select_Ui_Obj { get; init; }

    /// <summary>Marks the floor being played.</summary>
    public Node? Player_Gameobject { get; init; }

    /// <summary>Has the trigger "Vibrate".</summary>
    public Animator? Lock_Anim { get; init; }

    public Label? Star_levelText { get; init; }

    public Label? Price { get; init; }

    public bool is_Available { get; set; }

    public bool is_selected { get; set; }

    // A level that was never stored counts as 0 here, where the game manager would say 1.
    private bool IsLevelReached => Preferences.GetInt(SavedKeys.OfShip(Ship_Index, "Star_Level")) >= RequiredStar_level;

    public void SelectScene()
    {
        Scene.Find<WorldMapController>()?.ship_2_Finger_1stFloor.Active = false;
        Select_Ui_Obj.Active = false;
        if (Scene.Name == Scene_String)
        {
            GameManager.instance.Close_Map();
            return;
        }

        GameManager.Selected_Scene = Scene_Index;
        Scene.Require<Transition_Screen_Controller>().LoadScene();
    }

    protected override void OnEnable()
    {
        Select_Ui_Obj.Active = false;
        if (Player_Gameobject is not null)
            After(MarkerDelay, enableplayerobj);

        is_Available |= IsLevelReached;
        if (is_Available && Lock_obj is not null)
        {
            Lock_obj.Active = false;
            Index_obj?.Active = true;
        }
    }

    protected override void OnStart()
    {
        map_Controller = Scene.Find<Map_controller>();
        Star_levelText?.Text = RequiredStar_level.ToString(CultureInfo.InvariantCulture);
        Price?.Text = Value.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnFrame() => is_Available |= IsLevelReached;

    protected override void OnTap()
    {
        audio_Manager?.PlayHaptic();
        if (is_Available)
        {
            SelectScene();
            return;
        }

        Lock_Anim?.Trigger("Vibrate");
        map_Controller?.Selected_Canvas_obj_Anim.ForEach(panel => panel.Trigger("Disappear"));
        After(PanelsHideDelay, Disableallthecanvas);
    }

    private void enableplayerobj()
    {
        audio_Manager = Scene.Find<Audio_Manager>();
        Player_Gameobject!.Active = is_selected;
    }

    private void Disableallthecanvas()
    {
        foreach (var panel in map_Controller?.Seleceted_Canvas_Obj_Scene ?? [])
        {
            if (panel != Select_Ui_Obj)
                panel.Active = false;
        }
    }
}
