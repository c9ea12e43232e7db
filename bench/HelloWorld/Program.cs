// Prints one line and exits, leaving runtime start-up as the main cost.
Console.WriteLine("Hello, World!");
