global using Kerbside.Content.Look;
