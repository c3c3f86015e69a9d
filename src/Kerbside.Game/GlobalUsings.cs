// The game's namespaces, shared with the content, the tools and the tests.
global using Kerbside.Game.Board.Levels;
global using Kerbside.Game.Core;
global using Kerbside.Game.Events.Records;
global using Kerbside.Game.Meta.Decoration;
global using Kerbside.Game.Meta.Missions;
global using Kerbside.Game.Meta.Pets;
global using Kerbside.Game.Services;
global using Kerbside.Game.Meta.Shop;
global using Kerbside.Game.Services.Ads;
global using Kerbside.Game.Services.Analytics;
global using Kerbside.Game.Services.Privacy;
global using Kerbside.Game.Services.Reminders;
global using Kerbside.Game.Services.Remote;
global using Kerbside.Game.Ui;
global using Kerbside.Game.Meta.Garage;
