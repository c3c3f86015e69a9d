global using Kerbside.Content.Look;
global using Kerbside.Content.Cars.Bodies;
global using Kerbside.Content.Shop;
