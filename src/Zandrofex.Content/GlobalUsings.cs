global using Zandrofex.Content;
global using Zandrofex.Content.Characters;
global using Zandrofex.Content.Kit;
global using Zandrofex.Content.Worlds;
