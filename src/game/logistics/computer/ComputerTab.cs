namespace Kestoria.Game;

/// <summary>The computer's tabs. Their numbers appear in tutorial actions and analytics events.</summary>
public enum ComputerTab
{
    Home,
    Shop,
    Fuel,
    Premium,
    Management,
    Upgrades,
    Trucks,
}
