// The window library shares several type names with the engine, so only these of its names are taken in.
global using ConfigFlags = Raylib_cs.ConfigFlags;
global using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
global using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
global using KeyboardKey = Raylib_cs.KeyboardKey;
global using MouseButton = Raylib_cs.MouseButton;
global using PixelFormat = Raylib_cs.PixelFormat;
global using Raylib = Raylib_cs.Raylib;
global using Rlgl = Raylib_cs.Rlgl;
global using ShaderAttributeDataType = Raylib_cs.ShaderAttributeDataType;
global using ShaderUniformDataType = Raylib_cs.ShaderUniformDataType;
global using TraceLogLevel = Raylib_cs.TraceLogLevel;
