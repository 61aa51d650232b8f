using DosBandos.Platform.Ui;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>Makes a fresh widget for a canvas. Its picture is drawn once, and shared by every world.</summary>
delegate Widget Blueprint();
