global using DosBandos.Game.Controller;
global using DosBandos.Game.Core;
global using DosBandos.Game.Core.Unidades;
global using DosBandos.Lab.Battles;
global using DosBandos.Platform.Scenes;
