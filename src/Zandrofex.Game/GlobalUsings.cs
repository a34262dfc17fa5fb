global using Zandrofex.Game.Economy;
global using Zandrofex.Game.Foundation;
global using Zandrofex.Game.Levels;
global using Zandrofex.Game.PlayerData;
global using Zandrofex.Game.Presentation;
global using Zandrofex.Game.UI;
global using Zandrofex.Game.Weapons;
