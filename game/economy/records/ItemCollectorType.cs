namespace Linervale.Game;

/// <summary>The machines and counters that a purchase can reveal.</summary>
public enum ItemCollectorType
{
    BurgerMachine,
    CokeMachine,
    TeaTable,
    MeatTable,
    SwimTubeTable,
    MusicDiskCollectTable,
    LobsterMachine,
    PepsiMachine,
}
