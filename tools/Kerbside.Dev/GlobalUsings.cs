global using Kerbside.Dev.Driving;
global using Kerbside.Offline;
