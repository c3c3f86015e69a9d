global using Kerbside.Content.Cars.Bodies;
global using Kerbside.Content.Decoration;
global using Kerbside.Content.Decoration.Kit;
global using Kerbside.Content.Look;
global using Kerbside.Content.Pets;
global using Kerbside.Content.Shop;
