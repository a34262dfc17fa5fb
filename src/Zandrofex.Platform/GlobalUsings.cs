global using Zandrofex.Platform.Audio;
global using Zandrofex.Platform.Hosting;
global using Zandrofex.Platform.Input;
global using Zandrofex.Platform.Maths;
global using Zandrofex.Platform.Scenes;
global using Zandrofex.Platform.Splines;
global using Zandrofex.Platform.Timing;
