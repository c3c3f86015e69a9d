global using Kerbside.Content.Look;
global using Kerbside.Content.Cars.Bodies;
