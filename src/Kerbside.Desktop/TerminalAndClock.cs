using System.Diagnostics.CodeAnalysis;

// The few places where the program itself must meet the outside world before, or beneath, the engine.
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member",
    Target = "~M:Kerbside.Desktop.Program.Main(System.String[])~System.Int32",
    Justification = "The usage text is for the terminal that started the program.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member",
    Target = "~M:Kerbside.Desktop.Program.Play(System.String)~System.Int32",
    Justification = "A program that cannot start has no log yet, so it says why on the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member",
    Target = "~M:Kerbside.Desktop.Program.Run(Kerbside.Platform.Storage.IDataFolder)",
    Justification = "The world's seed comes from here, and the log echoes errors to the terminal.")]
[assembly: SuppressMessage("ApiDesign", "RS0030", Scope = "member",
    Target = "~M:Kerbside.Desktop.Time.BootTime.ForThisSystem~System.TimeProvider",
    Justification = "This is the device clock, for systems that have no clock of their own that counts sleep.")]
