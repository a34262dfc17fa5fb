global using Zandrofex.Content.Catalogue;
global using Zandrofex.Content.Characters;
global using Zandrofex.Content.Kit;
global using Zandrofex.Content.Sounds;
global using Zandrofex.Content.Stages;
global using Zandrofex.Content.Worlds;
global using Zandrofex.Content;
