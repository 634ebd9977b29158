// Shared with Content and the tests.
global using Gloamhall.Game.Boot;
global using Gloamhall.Game.Creative;
global using Gloamhall.Game.Home;
global using Gloamhall.Game.Hud;
global using Gloamhall.Game.Mansion;
global using Gloamhall.Game.Replay;
global using Gloamhall.Game.Sound;
global using Gloamhall.Game.State;
global using Gloamhall.Game.Tutorial;
global using Gloamhall.Game.Units;
