// A real Socket.IO server for the client's wire tests: node socket_server.js PORT PING_INTERVAL PING_TIMEOUT
// It prints its port, and ends when its standard input does.
const fs = require("fs");
const http = require("http");
const { Server } = require("socket.io");

const [port, pingInterval, pingTimeout] = process.argv.slice(2).map(Number);
const web = http.createServer();
const io = new Server(web, { pingInterval, pingTimeout });
let connections = 0;
let refusals = 0;

// Counts down once per attempt: after a drop with 2, two connections are refused and the third
// gets in.
io.use((socket, next) => next(refusals-- > 0 ? new Error("not now") : undefined));

io.on("connection", (socket) => {
  let pongs = 0;
  socket.conn.on("packet", (packet) => packet.type === "pong" && socket.emit("pongs", ++pongs));
  socket.emit("welcome", ++connections);

  // The last argument is the acknowledgement; pop takes it off first, so it receives just the
  // others, as one array.
  socket.on("arguments", (...all) => all.pop()(all));
  socket.on("reflect", (json, acknowledge) => {
    const values = JSON.parse(json);
    socket.emit("reflected", ...values);
    acknowledge(...values);
  });
  socket.on("clients", (acknowledge) => acknowledge(io.engine.clientsCount));
  socket.on("tell", (text, acknowledge) => io.emit("told", text) && acknowledge());
  socket.on("kick", () => socket.emit("farewell") && socket.disconnect(true));
  socket.on("drop", (count) => {
    // Set before closing, so that the client's first attempt to return already meets it.
    refusals = Number(count);
    socket.conn.close();
  });
  socket.on("freeze", (file) => {
    const parent = process.ppid;
    const nap = new Int32Array(new SharedArrayBuffer(4));
    // Blocks the whole event loop, so no ping or reply goes out until the file appears. The end of
    // standard input goes unnoticed too, hence the check for a lost parent.
    while (!fs.existsSync(file) && process.ppid === parent) Atomics.wait(nap, 0, 0, 20);
  });
});

process.stdin.on("end", () => process.exit()).resume();
web.listen(port, "127.0.0.1", () => console.log(web.address().port));
