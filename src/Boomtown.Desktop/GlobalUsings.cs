// The game's names win where raylib has a type of the same name; raylib's are spelled out when needed.
global using Model = Boomtown.Platform.Model;
