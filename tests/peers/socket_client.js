// Talks to the Socket.IO server at the given address and prints a line for each thing that worked.
const { io } = require("socket.io-client");

const socket = io(process.argv[2], { transports: ["websocket"], reconnection: false });
const next = (source, event) => new Promise((resolve) => source.once(event, resolve));

socket.on("connect_error", (error) => console.log(`failed: ${error.message}`));
socket.on("connect", async () => {
  console.log("connected");
  const pushed = next(socket, "echoed");
  const ack = await socket.emitWithAck("echo", JSON.stringify({ word: "नमस्ते" }));
  console.log(`ack ${ack.status} ${ack.message}`);
  console.log(`push ${await pushed}`);
  console.log(`object ${(await socket.emitWithAck("echo", { word: "not a text" })).status}`);
  console.log(`counter ${typeof (await next(socket, "pelori_time_counter")).counter}`);
  for (let pings = 0; pings < 3; pings++) await next(socket.io, "ping");
  console.log("outlived 3 pings");
  socket.close();
});
