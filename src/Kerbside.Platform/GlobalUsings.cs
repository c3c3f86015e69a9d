// The engine's namespaces, shared with every project that stands on it.
global using Kerbside.Platform;
global using Kerbside.Platform.Services;
global using Kerbside.Platform.Services.Ads;
global using Kerbside.Platform.Services.Backend;
global using Kerbside.Platform.Services.Billboards;
global using Kerbside.Platform.Services.Device;
global using Kerbside.Platform.Services.Privacy;
global using Kerbside.Platform.Services.Tracking;
global using Kerbside.Platform.Audio;
