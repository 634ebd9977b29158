// Shared with Content and the tests.
global using Gloamhall.Game.Sound;
