global using Zandrofex.Content;
