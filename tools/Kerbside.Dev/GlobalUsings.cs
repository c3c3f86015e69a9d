global using Kerbside.Dev.Driving;
