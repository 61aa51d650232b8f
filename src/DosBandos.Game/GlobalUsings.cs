global using DosBandos.Game.Controller;
global using DosBandos.Game.Core;
global using DosBandos.Game.Core.Unidades;
global using DosBandos.Platform.Input;
global using DosBandos.Platform.Physics;
global using DosBandos.Platform.Scenes;
global using DosBandos.Platform.Visuals;
global using static DosBandos.Platform.Scenes.Clock;
