namespace Kestoria.Content;

/// <summary>The screen canvases, from the back.</summary>
public enum ScreenOrder { Menu, Hud, Settings, Notices, Loading, Ads }
