global using Strikepoint.TestSupport;
global using Xunit;
