// Shared with every project that stands on Platform.
global using System.Numerics;
global using Gloamhall.Platform;
global using Gloamhall.Platform.Assets;
global using Gloamhall.Platform.Audio;
global using Gloamhall.Platform.Cameras;
global using Gloamhall.Platform.Diagnostics;
global using Gloamhall.Platform.Events;
global using Gloamhall.Platform.Input;
global using Gloamhall.Platform.Maths;
global using Gloamhall.Platform.Physics;
global using Gloamhall.Platform.Pooling;
global using Gloamhall.Platform.Rendering;
global using Gloamhall.Platform.Scenes;
global using Gloamhall.Platform.Splines;
global using Gloamhall.Platform.Storage;
global using Gloamhall.Platform.Timing;
global using Gloamhall.Platform.Tweening;
