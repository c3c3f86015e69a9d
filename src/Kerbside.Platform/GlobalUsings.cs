// The engine's namespaces, shared with every project that stands on it.
global using Kerbside.Platform;
